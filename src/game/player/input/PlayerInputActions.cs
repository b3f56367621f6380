namespace Halvern.Tumblekit;

/// <summary>The game's actions and their bindings, in the maps "Gameplay" and "UI".</summary>
public static class PlayerInputActions
{
    static readonly PerGame<ActionSet> loaded = new(() =>
    {
        using var json = typeof(PlayerInputActions).Assembly.GetManifestResourceStream("PlayerInputActions.json")!;
        return ActionSet.Read(json);
    });

    public static ActionSet asset => loaded.Value;
}
