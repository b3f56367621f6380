namespace LastBell.Content;

/// <summary>
/// Makes an object into a character: the animator, the look-at controller and the <see cref="Figure"/> go on the object
/// itself, the bones below it. The figure stands on the object's origin and faces +z.
/// </summary>
public static class Cast
{
    /// <summary>With the classmates' graph, as a stand-in; the player gives him <see cref="CastGraphs.Player"/>.</summary>
    public static Figure Pimble(SceneObject owner) => Make(owner, Looks.Pimble, CastGraphs.Classmate);

    /// <summary>Any number picks one of <see cref="Looks.Classmates"/>.</summary>
    public static Figure Classmate(SceneObject owner, int which = 0) =>
        OutOfStep(Make(owner, Pick(Looks.Classmates, which), CastGraphs.Classmate), which);

    public static Figure Warden(SceneObject owner) => Staff(owner, Looks.Warden);

    /// <summary>Any number picks one of <see cref="Looks.Guards"/>.</summary>
    public static Figure Guard(SceneObject owner, int which = 0) => OutOfStep(Staff(owner, Pick(Looks.Guards, which)), which);

    /// <summary>About 2.2 m tall; scale the object for a giant.</summary>
    public static DollFigure Doll(SceneObject owner) =>
        Make(owner, new DollFigure(), DollFigure.Build, DollFigure.Mesh, CastGraphs.Doll).AddMechanism();

    public static Figure Make(SceneObject owner, Look look, AnimatorGraph graph) =>
        Make(owner, new Figure(), look.Build, look.Mesh, graph);

    static T Make<T>(SceneObject owner, T figure, Physique build, Mesh mesh, AnimatorGraph graph) where T : Figure
    {
        figure.bones = Skeleton.Build(owner, build);
        figure.head = figure[BodyPart.Skull];
        figure.foot = figure[BodyPart.Root].Owner.Child("Foot Anchor").Transform;
        figure.body = figure[BodyPart.Chest].Owner.Child("Body Anchor", new(0, build.Trunk * 0.52f, 0.4f * build.Arms)).Transform;
        figure.hand = figure[BodyPart.HandRight].Owner.Child("Hand Anchor", new(0, -0.045f, 0)).Transform;
        figure.hand.LocalAngles = new Vector3(90, 0, 0);
        figure.animator = owner.Add(new Animator { graph = graph, offsetScale = build.Legs });
        figure.gaze = owner.Add(new LookAtController { head = figure[BodyPart.Head] });
        owner.Add(figure).skin = figure.Wear("Skin", mesh);

        // Unposed, a figure would show all of its mouths at once.
        figure.animator.Advance(0);
        return figure;
    }

    /// <summary>
    /// A guard's actions leave "speed" at its last value when they stop him, which would have him march on the spot afterwards.
    /// </summary>
    static Figure Staff(SceneObject owner, Look look)
    {
        var figure = Make(owner, look, CastGraphs.Guard);
        figure.animator.On(Clips.Halt, () => figure.animator.SetFloat("speed", 0));
        return figure;
    }

    /// <summary>Keeps a crowd from breathing and blinking in unison.</summary>
    static Figure OutOfStep(Figure figure, int which)
    {
        figure.animator.Advance(Maths.Wrap(which * 1.37f, 3));
        return figure;
    }

    static Look Pick(IReadOnlyList<Look> looks, int which) => looks[Math.Abs(which % looks.Count)];
}
