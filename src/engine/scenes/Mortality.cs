using System.Diagnostics.CodeAnalysis;

namespace LastBell.Engine;

/// <summary>Something that lives in a scene and can be destroyed while references to it remain.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

/// <summary>A destroyed object counts as none. Test a reference that may have outlived its object with these.</summary>
public static class Mortality
{
    public static bool IsAlive([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsDestroyed: false };

    public static T? OrNone<T>(this T? mortal) where T : class, IMortal => mortal.IsAlive() ? mortal : null;
}
