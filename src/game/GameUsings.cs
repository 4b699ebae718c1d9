// The game's subsystems all call each other, so each is in scope everywhere; the tools and tests link this file.
