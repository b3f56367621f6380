namespace LastBell.Game;

public enum GameState { MainMenu, GamePlay, GamePlayPopup }

/// <summary>Scenes that are loaded by these names.</summary>
public enum Scenes { GamePlay, MainMenu, Intro, None }
