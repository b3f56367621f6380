namespace LastBell.Content;

/// <summary>A jointed character: its bones, its animator and the places where things are attached to it.</summary>
public class Figure : Component
{
    public Animator animator = null!;
    public LookAtController gaze = null!;
    public MeshRenderer skin = null!;

    /// <summary>In the order of <see cref="BodyPart"/>.</summary>
    public Transform[] bones = [];

    /// <summary>In the right fist. While it is held out, +z points ahead and +y up.</summary>
    public Transform hand = null!;

    /// <summary>Between the hands while both carry something: 0.72 m up and 0.4 m ahead on Pimble.</summary>
    public Transform body = null!;

    /// <summary>The middle of the head.</summary>
    public Transform head = null!;

    /// <summary>On the floor between the feet.</summary>
    public Transform foot = null!;

    int hats;

    public Transform this[BodyPart part] => bones[(int)part];

    public List<BoneReferences> BoneReferences =>
    [
        new(ParentType.InsideHand, hand.Owner), new(ParentType.InsideMainBody, body.Owner),
        new(ParentType.InsideHead, head.Owner), new(ParentType.InsideFoot, foot.Owner),
    ];

    /// <summary>Draws a mesh that moves with the bones, on a child of its own.</summary>
    public MeshRenderer Wear(string name, Mesh mesh) => Owner.Child(name).Add(new MeshRenderer { mesh = mesh, bones = bones });

    /// <summary>Counts a hat on or off; the tuft is flattened while there is one.</summary>
    internal void CountHats(int change)
    {
        hats += change;
        this[BodyPart.Crown].LocalScale = new Vector3(hats > 0 ? 0.01f : 1);
    }
}
