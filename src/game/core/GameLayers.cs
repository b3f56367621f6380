namespace LastBell.Game;

/// <summary>The game's collision layers.</summary>
public static class GameLayers
{
    /// <summary>Walls, ceilings and whatever else blocks walking, sight and the camera.</summary>
    public const int Default = Layers.Default;

    /// <summary>Floors, ramps and stairs: solid, but no obstacle to a sight ray that runs level from the feet.</summary>
    public const int Ground = 3;

    public const int Water = 4;
    public const int Player = 6;
    public const int Guard = 7;
    public const int Interactable = 8;
    public const int Collectable = 9;
    public const int InteractTrigger = 10;
    public const int CollectTrigger = 11;
    public const int Dialogue = 12;

    /// <summary>Furniture and fences: solid like a wall, but the camera may pass behind them.</summary>
    public const int Furniture = 13;

    /// <summary>Unseen walls that hold the player in and stop nothing else.</summary>
    public const int Boundary = 14;

    /// <summary>The looks of ceilings, lamps and roofs, which a view from above leaves out.</summary>
    public const int Overhead = 15;

    /// <summary>Triggers that answer to any collider, and so are made to meet only the player.</summary>
    public const int PlayerOnly = 16;

    /// <summary>The triggers of conveyor belts, which are made to meet only the player and loose items.</summary>
    public const int Belt = 17;

    /// <summary>Speech bubbles, which a tap finds apart from the earshot around their speaker.</summary>
    public const int SpeechBubble = 18;

    /// <summary>Broken pieces, which land on the scenery and get in nobody's way.</summary>
    public const int Debris = 20;

    public static void NameIn(Catalog catalog)
    {
        foreach (var layer in typeof(GameLayers).GetFields())
            catalog.NameLayer((int)layer.GetRawConstantValue()!, layer.Name);
    }
}
