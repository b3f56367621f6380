/*
 * Supplies the keys that name animator parameters and states, and the conditions that transitions
 * wait for. A key carries its string's hash, for the dictionaries of the animator and its layers.
 * A condition comes from one of the factory methods as a key, a kind of test and a limit. A
 * transition asks whether it holds, which reads the parameter from the animator, and consumes it
 * once all its conditions hold.
 */
namespace LastBell.Engine;

/// <summary>The name of an animator's parameter or state, hashed once. Any string converts to one.</summary>
public readonly struct AnimatorKey(string name) : IEquatable<AnimatorKey>
{
    readonly int hash = name.GetHashCode();

    public string Name => name;

    public static implicit operator AnimatorKey(string name) => new(name);

    /// <summary>
    /// The hash rejects unequal names quickly, but different strings can share one, so the names
    /// decide.
    /// </summary>
    public bool Equals(AnimatorKey other) => hash == other.hash && name == other.Name;
    public override bool Equals(object? other) => other is AnimatorKey key && Equals(key);
    public override int GetHashCode() => hash;
    public override string ToString() => name;
}

/// <summary>A condition on one parameter, for a transition.</summary>
public readonly struct When
{
    readonly AnimatorKey parameter;
    readonly Test test;
    readonly float limit;

    When(AnimatorKey parameter, Test test, float limit = 0) => (this.parameter, this.test, this.limit) = (parameter, test, limit);

    enum Test { Equal, Unequal, Above, Below, Triggered }

    public static When On(AnimatorKey flag) => new(flag, Test.Unequal);
    public static When Off(AnimatorKey flag) => new(flag, Test.Equal);
    public static When Is(AnimatorKey number, int value) => new(number, Test.Equal, value);
    public static When Above(AnimatorKey number, float limit) => new(number, Test.Above, limit);
    public static When Below(AnimatorKey number, float limit) => new(number, Test.Below, limit);

    /// <summary>The trigger is set; taking the transition clears it.</summary>
    public static When Triggered(AnimatorKey trigger) => new(trigger, Test.Triggered);

    internal bool Holds(Animator animator)
    {
        float value = animator.GetFloat(parameter);
        // Unequal and Triggered share the last arm: their limit is 0, so any other value holds. A
        // parameter never set reads 0, which satisfies Off.
        return test switch
        {
            Test.Equal => value == limit,
            Test.Above => value > limit,
            Test.Below => value < limit,
            _ => value != limit,
        };
    }

    internal void Consume(Animator animator)
    {
        if (test == Test.Triggered)
            animator.ClearTrigger(parameter);
    }
}
