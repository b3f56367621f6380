// Shared by every project that builds on the game.
global using FSM;
global using Halvern.Tumblekit;
global using LastBell.Engine;
global using LastBell.Game;
global using Levels.Controller;
global using Pelmark;
global using WenloeTeam;
