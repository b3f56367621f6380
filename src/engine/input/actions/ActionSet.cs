using System.Text.Json;

namespace LastBell.Engine;

/// <summary>Named things a player can do, grouped in maps and bound to the controls of the devices.</summary>
public sealed class ActionSet : DataAsset
{
    public IReadOnlyList<ActionMap> Maps { get; private init; } = [];

    /// <summary>The action of that name in the first map that has one.</summary>
    public BoundAction this[string name] =>
        Maps.SelectMany(map => map.Actions).FirstOrDefault(action => action.Name == name) ??
        throw new KeyNotFoundException($"'{Name}' has no action '{name}'.");

    public static ActionSet Read(Stream json)
    {
        var document = JsonSerializer.Deserialize<SetText>(json, JsonSerializerOptions.Web)!;
        return new ActionSet { Name = document.Name, Maps = Array.ConvertAll(document.Maps, map => new ActionMap(map)) };
    }

    public void Enable() => SetEnabled(true);
    public void Disable() => SetEnabled(false);

    void SetEnabled(bool enabled)
    {
        foreach (var map in Maps)
            map.Enabled = enabled;
    }

    sealed record SetText(string Name, MapText[] Maps);
}

/// <summary>Actions that are switched on and off together. While off they read as untouched.</summary>
public sealed class ActionMap
{
    internal ActionMap(MapText text)
    {
        Name = text.Name;
        Actions = Array.ConvertAll(text.Actions, action =>
            new BoundAction(this, action.Name, text.Bindings.Where(binding => binding.Action == action.Name)));
    }

    public string Name { get; }
    public IReadOnlyList<BoundAction> Actions { get; }
    public bool Enabled { get; set; }
}

sealed record MapText(string Name, ActionText[] Actions, BindingText[] Bindings);

sealed record ActionText(string Name);

sealed record BindingText(string Name, string Path, string Processors, string Action, bool IsComposite, bool IsPartOfComposite);
