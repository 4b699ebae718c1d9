// The engine is the vocabulary of every other project, so they all link this file.
global using System.Globalization;
global using System.Numerics;
