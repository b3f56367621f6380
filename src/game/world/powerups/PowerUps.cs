namespace LastBell.Game;

public enum PowerUps { None, Hammer, Butterfly_Pack, HeliHat, FaceMask, Drill, JetPack, GravityCoil, Gun }

/// <summary>How a power-up pad is paid for.</summary>
public enum PowerReward { Free, Video }
