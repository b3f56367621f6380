using System.Runtime.InteropServices;

namespace LastBell.Engine;

/// <summary>
/// Sums weighted samples layer by layer, one slot for each animated channel, and writes the result to the transforms.
/// </summary>
sealed class PoseMixer
{
    readonly List<Slot> slots = [];

    /// <summary>The slot of a transform's channel. A new one takes the present value as the rest pose.</summary>
    public int SlotOf(Transform target, Channel channel)
    {
        for (int i = 0; i < slots.Count; i++)
        {
            if (slots[i].Target == target && slots[i].Channel == channel)
                return i;
        }
        var rest = channel switch
        {
            Channel.Position => target.LocalPosition.AsVector4(),
            Channel.Rotation => target.LocalRotation.AsVector4(),
            _ => target.LocalScale.AsVector4(),
        };
        slots.Add(new Slot { Target = target, Channel = channel, Rest = rest, Value = Neutral(channel) });
        return slots.Count - 1;
    }

    public void Add(int index, Vector4 sample, float weight)
    {
        ref var slot = ref CollectionsMarshal.AsSpan(slots)[index];
        slot.LayerSum += slot.Aligned(sample, slot.LayerSum) * weight;
        slot.LayerWeight += weight;
    }

    /// <summary>
    /// Lays what was added over the layers before it, which show through as far as its weights fall short of 1.
    /// </summary>
    public void EndLayer()
    {
        foreach (ref var slot in CollectionsMarshal.AsSpan(slots))
        {
            if (slot.LayerWeight == 0)
                continue;
            slot.Value = slot.Aligned(slot.Value, slot.LayerSum) * (1 - slot.LayerWeight) + slot.LayerSum;
            (slot.LayerSum, slot.LayerWeight) = (Vector4.Zero, 0);
        }
    }

    public void Apply(float offsetScale)
    {
        foreach (ref var slot in CollectionsMarshal.AsSpan(slots))
        {
            if (slot.Channel == Channel.Position)
                slot.Target.LocalPosition = (slot.Rest + slot.Value * offsetScale).AsVector3();
            else if (slot.Channel == Channel.Rotation)
                slot.Target.LocalRotation = slot.Rest.AsQuaternion() * Vector4.Normalize(slot.Value).AsQuaternion();
            else
                slot.Target.LocalScale = (slot.Rest * slot.Value).AsVector3();
            slot.Value = Neutral(slot.Channel);
        }
    }

    static Vector4 Neutral(Channel channel) => channel switch
    {
        Channel.Position => Vector4.Zero,
        Channel.Rotation => Vector4.UnitW,
        _ => Vector4.One,
    };

    struct Slot
    {
        public Transform Target;
        public Channel Channel;
        public Vector4 Rest, Value, LayerSum;
        public float LayerWeight;

        /// <summary>A quaternion and its negative are one rotation; only those on the same side can be averaged.</summary>
        public readonly Vector4 Aligned(Vector4 value, Vector4 with) =>
            Channel == Channel.Rotation && Vector4.Dot(value, with) < 0 ? -value : value;
    }
}
