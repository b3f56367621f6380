// Shared by every project that builds on the game.
global using Cartovel;
global using FSM;
global using Halvern.Tumblekit;
global using LastBell.Engine;
global using LastBell.Game;
global using Levels.Controller;
global using Pelmark;
global using Quillby;
global using WenloeTeam;

// Where two types share a name, the plain name means the story's or the engine's; the platformer's has an alias.
global using GameData = LastBell.Game.GameData;
global using LevelController = Levels.Controller.LevelController;
global using Toggle = LastBell.Engine.Toggle;
global using CourseController = Halvern.Tumblekit.LevelController;
global using DelayedToggle = Halvern.Tumblekit.Toggle;
global using SlotData = Halvern.Tumblekit.GameData;
global using SlotGame = Halvern.Tumblekit.Game;
