namespace LastBell.Game;

/// <summary>The stand-alone mini-games. A value's name is the middle word of the game's own analytics events.</summary>
public enum MiniGameType { TileJump, RedGreenTile, RedGreenLight }

/// <summary>The scenes of the stand-alone mini-games, in the order of the picker's strip. A value's name is its scene's.</summary>
public enum MiniGameScene { TileJumpMiniGame, TileJumpMiniGameRedBlue, RedLightGreenLight }
