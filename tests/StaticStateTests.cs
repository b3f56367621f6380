/*
 * Searches the assemblies of three anchor types by reflection for static fields that can be
 * reassigned, and fails with their names. Readonly, constant and thread-static fields pass; the
 * backing field of a settable static property does not.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace LastBell.Tests;

public class StaticStateTests
{
    [Fact]
    public void No_static_variable_escapes_its_game()
    {
        var assignable =
            from anchor in new[] { typeof(Simulation), typeof(GameLayers), typeof(GameCatalog) }
            from type in anchor.Assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsInitOnly && !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute))
            select $"{type}.{field.Name}";

        Assert.Empty(assignable);
    }
}
