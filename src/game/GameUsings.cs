// The game's subsystems all call each other, so each is in scope everywhere; the tools and tests link this file.
global using HarrowDeck.Battle.Board;
global using HarrowDeck.Data.Master;
global using HarrowDeck.Data.Quests;
global using HarrowDeck.Data.Rows;
global using HarrowDeck.Data.Save;
global using HarrowDeck.Data.Upgrades;
global using HarrowDeck.Scenes;
global using HarrowDeck.Slingshot.Rules;
global using HarrowDeck.UiKit;
global using TextInfo = HarrowDeck.Data.Rows.TextInfo;
