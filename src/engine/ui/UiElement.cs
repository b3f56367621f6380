namespace LastBell.Engine;

/// <summary>A part of the interface that can lie under the pointer.</summary>
public abstract class UiElement : Component
{
    /// <summary>
    /// Takes the pointer, for the nearest <see cref="IPointerHandler"/> at or above it, and covers what lies beneath.
    /// </summary>
    public bool blocksPointer;

    /// <summary>Takes the pointer but counts as the world for <see cref="Ui.IsPointerOver"/>, as a look area does.</summary>
    public bool isBackdrop;

    protected internal override void OnEnable() => Ui.State.Elements.Add(this);

    protected internal override void OnDisable() => Ui.State.Elements.Remove(this);

    internal virtual bool Contains(Vector2 pixel)
    {
        if (!UiFrame.Of(Owner).Contains(pixel))
            return false;
        for (var above = Owner.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<Mask>() is { IsRunning: true } mask && !mask.Shows(pixel))
                return false;
        }
        return true;
    }
}
