// Shared by every project that builds on the game.
global using LastBell.Engine;
global using LastBell.Game;
