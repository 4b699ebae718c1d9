// The engine is the vocabulary of every other project, so they all link this file.
global using System.Globalization;
global using System.Numerics;
global using HarrowDeck.Engine;
global using HarrowDeck.Engine.Animation;
global using HarrowDeck.Engine.Basics;
global using HarrowDeck.Engine.Drawing;
global using HarrowDeck.Engine.Input;
global using HarrowDeck.Engine.Physics;
global using HarrowDeck.Engine.Routines;
global using HarrowDeck.Engine.Scenes;
global using HarrowDeck.Engine.Sound;
global using HarrowDeck.Engine.Storage;
global using HarrowDeck.Engine.Text;
global using HarrowDeck.Engine.Tweens;
global using HarrowDeck.Engine.Ui;
