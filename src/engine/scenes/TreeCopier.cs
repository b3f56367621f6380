/*
 * Duplicates a tree of scene objects in two passes. The first builds the new objects, transforms
 * and components and records each original with its twin in one map; the second fills in the
 * components' settings. A setting may point at a component further down the tree, so the twins
 * must exist before any setting is copied.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace LastBell.Engine;

/// <summary>Marks a non-public field of a component as a setting, which <see cref="SceneObject.Copy"/> carries over.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopiedAttribute : Attribute;

/// <summary>Copies a tree of objects: fresh components with the originals' settings, their inner references led into the copy.</summary>
sealed class TreeCopier
{
    /// <summary>
    /// Compared by reference, so two equal but separate objects get separate copies, while one
    /// object reached twice gets a single copy.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> originals = [];

    public SceneObject Copy(SceneObject original, Transform? parent)
    {
        var copy = CopyStructure(original, parent);
        // The copy starts with the original's local pose, which is wrong without the parent. A
        // child at local x 1 under an unturned, unscaled parent at x 5 would land at 1, so it is
        // moved to 6.
        if (parent is null)
        {
            copy.Transform.SetPose(original.Transform.Position, original.Transform.Rotation);
            copy.Transform.LocalScale = original.Transform.WorldScale;
        }

        foreach (var component in originals)
        {
            foreach (var field in FieldsOf(component.GetType()).Where(f => f.IsPublic || f.IsDefined(typeof(CopiedAttribute))))
                field.SetValue(copies[component], CopyValue(field.GetValue(component)));
        }
        return copy;
    }

    /// <summary>
    /// Reflection on a derived type leaves out the private fields of its base classes, so each
    /// level lists its own fields and the walk goes upwards.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Concat(FieldsOf(type.BaseType));

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    static extern object ShallowCopy(object original);

    SceneObject CopyStructure(SceneObject original, Transform? parent)
    {
        // A snapshot, because Children is the live list: when parent is the original's own
        // transform, the copy joins that list and would be copied into itself.
        var children = original.Transform.Children.ToArray();
        var copy = new SceneObject(original.Name, parent) { Tag = original.Tag, Layer = original.Layer, IsStatic = original.IsStatic };
        copy.SetActive(original.IsActiveSelf);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;

        foreach (var component in original.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            copies[component] = copy.Add(twin);
            originals.Add(component);
        }
        foreach (var child in children)
            CopyStructure(child.Owner, copy.Transform);
        return copy;
    }

    /// <summary>
    /// The order of the arms matters: the map is asked before IMortal, so a reference inside the
    /// tree leads to the twin and one outside it stays shared.
    /// </summary>
    object? CopyValue(object? value) => value switch
    {
        null or string or Asset or MemberInfo or Enum => value,
        _ when value.GetType().IsPrimitive => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        IMortal => value,
        Delegate listeners => Delegate.Combine([.. listeners.GetInvocationList().Select(Rebind)]),
        Array array => CopyElements(array),
        _ => CopyFields(value, CopyValue),
    };

    Array CopyElements(Array array)
    {
        var copy = (Array)(copies[array] = array.Clone());
        for (int i = 0; i < array.Length; i++)
            copy.SetValue(CopyValue(array.GetValue(i)), i);
        return copy;
    }

    object CopyFields(object original, Func<object?, object?> copyField)
    {
        // Recorded before its fields are visited, so a cycle ends at this copy instead of
        // recursing forever.
        var copy = copies[original] = ShallowCopy(original);
        foreach (var field in FieldsOf(original.GetType()))
            field.SetValue(copy, copyField(field.GetValue(original)));
        return copy;
    }

    Delegate Rebind(Delegate listener)
    {
        var target = Retarget(listener.Target);
        // A static method has no target, so its listener is kept as it is.
        return target == listener.Target ? listener : Delegate.CreateDelegate(listener.GetType(), target, listener.Method);
    }

    /// <summary>A lambda's captured variables are led into the copy; whatever else they refer to stays shared.</summary>
    object? Retarget(object? target) => target switch
    {
        null => null,
        _ when copies.TryGetValue(target, out var copy) => copy,
        _ when target.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) => CopyFields(target, Retarget),
        _ => target,
    };
}
