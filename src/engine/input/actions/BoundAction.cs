/*
 * Resolves an action's binding texts into controls once, then works out each reading afresh when
 * asked, so nothing here goes stale between frames. The constructor gathers the parts of a
 * composite under one binding. Value and ActiveDevice go through Strongest, which compares pushes,
 * while Held, Pressed and Released go through Any, which asks only bindings that have a control of
 * their own. Both paths check the map first.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace LastBell.Engine;

/// <summary>One action of an <see cref="ActionSet"/>. Of its bindings, the one pushed furthest gives its value.</summary>
public sealed partial class BoundAction
{
    readonly ActionMap map;
    readonly List<Binding> bindings = [];

    internal BoundAction(ActionMap map, string name, IEnumerable<BindingText> texts)
    {
        (this.map, Name) = (map, name);
        foreach (var text in texts)
        {
            // A part joins the binding added last, so the texts must list a composite before its
            // parts; a part that comes first throws.
            if (text.IsPartOfComposite)
                bindings[^1].Parts.Add((DeviceControl.DirectionNamed(text.Name), DeviceControl.At(text.Path)));
            else
                bindings.Add(new Binding(text.IsComposite ? null : DeviceControl.At(text.Path), ScaleOf(text.Processors)));
        }
    }

    public string Name { get; }

    /// <summary>Both axes of a stick or a pointer; a button gives 0 or 1 in x.</summary>
    public Vector2 Value => Strongest()?.Value ?? Vector2.Zero;

    /// <summary>The device that <see cref="Value"/> comes from, such as "Mouse", or none at rest.</summary>
    public string? ActiveDevice => Strongest()?.Device;

    public bool Held => Any(static control => control.Held);
    public bool Pressed => Any(static control => control.Pressed);
    /// <summary>
    /// With two keys bound, letting go of one while the other stays down is not a release.
    /// </summary>
    public bool Released => Any(static control => control.Released) && !Held;

    /// <summary>
    /// Controls are records and compare by content, so one parsed anew from the same path matches.
    /// The parts of a composite are not searched.
    /// </summary>
    public bool IsBoundTo(DeviceControl control) => bindings.Exists(binding => binding.Control == control);

    static Vector2 ScaleOf(string processors) => ScaleProcessor().Match(processors) is { Success: true, Groups: var factors }
        ? new(float.Parse(factors[1].Value, CultureInfo.InvariantCulture),
            float.Parse(factors[2].Value, CultureInfo.InvariantCulture))
        : Vector2.One;

    [GeneratedRegex(@"ScaleVector2\(x=(.+),y=(.+)\)")]
    private static partial Regex ScaleProcessor();

    bool Any(Func<DeviceControl, bool> test)
    {
        foreach (var binding in bindings)
        {
            if (map.Enabled && binding.Control is { } control && test(control))
                return true;
        }
        return false;
    }

    Binding? Strongest()
    {
        Binding? strongest = null;
        float most = 0;
        foreach (var binding in bindings)
        {
            float push = map.Enabled ? binding.Value.LengthSquared() : 0;
            // Starting from 0 with a strict comparison leaves out bindings at rest, and the
            // earlier of two equal pushes wins.
            if (push > most)
                (strongest, most) = (binding, push);
        }
        return strongest;
    }

    /// <summary>A single control, or else parts that each push one way.</summary>
    sealed record Binding(DeviceControl? Control, Vector2 Scale)
    {
        public List<(Vector2 Direction, DeviceControl Control)> Parts { get; } = [];

        /// <summary>
        /// Parts[0] exists when this is read, since a composite without parts has no push and is
        /// not chosen.
        /// </summary>
        public string Device => (Control ?? Parts[0].Control).Device;

        public Vector2 Value
        {
            get
            {
                var sum = Vector2.Zero;
                foreach (var (direction, part) in Parts)
                    sum += part.Held ? direction : Vector2.Zero;
                // Up and right together sum to (1, 1) and become about (0.71, 0.71), so a diagonal
                // pushes no harder than a straight line.
                return (Control?.Value ?? sum.Normalized) * Scale;
            }
        }
    }
}
