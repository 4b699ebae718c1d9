// The game's subsystems all call each other, so each is in scope everywhere; the tools and tests link this file.
global using HARROW_DECK.DataManager;
global using HarrowDeck.Battle.Board;
global using HarrowDeck.Battle.Board.Deck;
global using HarrowDeck.Battle.Flow;
global using HarrowDeck.Data;
global using HarrowDeck.Data.Clock;
global using HarrowDeck.Data.Master;
global using HarrowDeck.Data.Quests;
global using HarrowDeck.Data.Rows;
global using HarrowDeck.Data.Save;
global using HarrowDeck.Data.Sheets;
global using HarrowDeck.Data.Upgrades;
global using HarrowDeck.Scenes;
global using HarrowDeck.Framework.Resources;
global using HarrowDeck.Slingshot.Rules;
global using HarrowDeck.UiKit;
global using TextInfo = HarrowDeck.Data.Rows.TextInfo;
