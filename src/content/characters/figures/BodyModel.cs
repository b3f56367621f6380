/*
 * Turns a Look into mesh pieces, each tied to the body part that moves it. Build adds head, face
 * and body, then calls the look's own hairdo and outfit. The builder remembers the part last
 * selected by Part or Pair, and pieces go to that part until another is selected, so the order of
 * statements matters. AddFace and AddBody select their own parts, which lets DollFigure call them
 * without AddHead.
 */
using static LastBell.Content.BodyPart;
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Models a <see cref="Look"/> as one mesh on the shared skeleton.</summary>
static class BodyModel
{
    static readonly Color Lips = Color.Hex(0x7a2632);

    public static void Build(MeshBuilder m, Look look)
    {
        AddHead(m, look);
        AddFace(m, look);
        AddBody(m, look);
        // The skull is selected for the hairdo and the chest for the outfit, so they can add
        // pieces straight away. A null one adds nothing.
        look.Hairdo?.Invoke(m.Part(Skull), look);
        look.Outfit?.Invoke(m.Part(Chest), look);
    }

    /// <summary>
    /// The mesh holds every expression at once, on the parts Mouth, Grin, Gasp and Stars. Showing
    /// one of them is up to the animator, which is why Cast.Make advances it by 0 as soon as the
    /// figure is built.
    /// </summary>
    public static void AddFace(MeshBuilder m, Look look)
    {
        m.Part(Lids).Group(g => Eye(g, look, 1)).OnSkull(23, 0, -.002).Group(g => Eye(g, look, -1)).OnSkull(-23, 0, -.002);
        m.Pair(BrowLeft, g =>
        {
            if (look.Stern)
                g.Drop(.028, .15, look.Hair.Darker(.45f), 6).Scale(1, 1, .7).Roll(-72).At(-.008, -.022, .008);
            else
                g.Taper(.011, .007, look.Hair.Darker(.3f), (-.04, 0, .002), (0, .009, .005), (.042, -.003, .001));
        });

        // The height of the corners of the mouth: .022 lifts them into a smile, -.014 drops them
        // into a frown. The points between take a fifth of it, .0044 or -.0028, which rounds the
        // curve.
        double bend = look.Stern ? -.014 : .022;
        m.Part(Mouth)
            .Tube(.0075, Lips, (-.058, bend, -.004), (-.03, bend * .2, 0), (0, 0, .002), (.03, bend * .2, 0), (.058, bend, -.004))
            .Part(Grin).Extrude(.016, Lips, MeshBuilder.Arc(0, .026, .07, 180, 360, 8)).At(0, 0, -.004)
            .Extrude(0, White, (-.056, .024), (-.05, .006), (.05, .006), (.056, .024)).At(0, 0, .0055)
            .Spot(.032, .016, Coral).At(0, -.024, .0055)
            .Part(Gasp).Lens(.04, .048, .006, Lips, 10).At(0, -.004, -.001).Spot(.022, .013, Coral).At(0, -.028, .0055)
            .Part(Stars).Star(.1, .03, Yellow).At(0, .1, .46).Ring(3);
    }

    public static void AddBody(MeshBuilder m, Look look)
    {
        AddTrunk(m, look);
        AddArms(m, look);
        AddLegs(m, look);
    }

    static void AddHead(MeshBuilder m, Look look)
    {
        // OnSkull works from the same radii, so the nose, cheeks and freckles meet the surface. A
        // change here alone would leave them floating or buried.
        var radii = Skeleton.SkullRadii;
        var blush = Color.Lerp(look.Skin, Coral, .42f);
        m.Part(Skull).Ellipsoid(radii.X, radii.Y, radii.Z, look.Skin, 20);
        // Nose is both switch and size: zero or less leaves the nose out, anything above scales
        // it.
        if (look.Nose > 0)
            m.Ellipsoid(.03, .024, .028, Color.Lerp(look.Skin, Coral, .22f), 8).Scale(look.Nose).OnSkull(0, -14, .002);
        if (look.ShowsEars)
            m.Group(g => g.Ellipsoid(.052, .064, .028, look.Skin, 8).Spot(.026, .036, blush).At(.006, 0, .028)).Yaw(22)
                .At(.298, -.035, 0).Mirror();
        if (!look.Stern)
            m.Lens(.046, .03, .008, blush, 8).OnSkull(41, -20, -.003).Mirror();
        // The freckles land at 35, 40.5 and 46 degrees round, the middle one 4 degrees lower.
        // Their lift of .0065 clears the blush, whose middle rises to .005.
        if (look.Freckles)
            m.Each(3, i => m.Spot(.0055, .0055, Copper, 5).OnSkull(35 + 5.5 * i, -18 - 4 * (i & 1), .0065).Mirror());
    }

    /// <summary>Both eyes catch the light on the same side, so they are not mirror images.</summary>
    static void Eye(MeshBuilder m, Look look, int side)
    {
        // Shifts iris and pupil towards the nose: by -.007 in x for side 1, by .007 for side -1.
        double inward = -side * .007;
        m.Group(g =>
        {
            // The layers are stacked outwards so that none hides the next: the iris starts at .015
            // and is .009 deep, so it ends at .024, just under the pupil at .0245 and the
            // highlights at .026.
            g.Lens(.063, .076, .006, Ink).At(0, .007, .001).Lens(.06, .072, .013, White).At(0, 0, .005)
                .Lens(.048, .06, .009, look.Iris.Lighter(.2f)).At(inward, .002, .015).FadeTo(look.Iris.Darker(.45f))
                .Spot(.031, .04, Ink, 10).At(inward, .004, .0245)
                .Spot(.015, .016, Color.White).At(inward + .016, .026, .026)
                .Spot(.007, .007, Color.White, 6).At(inward - .016, -.024, .026);
            if (look.Lashes)
                g.Extrude(0, Ink, (side * .03, .072), (side * .092, .07), (side * .058, .036)).At(0, 0, .004);
        }).Scale(look.Stern ? .82 : 1, look.Stern ? .72 : 1, 1);
    }

    static void AddTrunk(MeshBuilder m, Look look)
    {
        var build = look.Build;
        // Shares of the trunk's height, at which RadiusAt gives the outline. Clothes placed by
        // Band and OnFront use the same build and so follow this shape.
        double[] heights = [0, .22, .5, .76, .92, 1.02];
        // Sizes that follow the build: the doll's belly of .3 gives a waist of .279, its legs of
        // 1.25 a seat of .1375, and its chest of .27 a neck factor of about 1.64, which would
        // scale a collar.
        double waist = build.Belly * .93, seat = .11 * build.Legs, neck = build.Chest / .165;
        m.Part(Chest).Lathe(look.Top, 14, [.. heights.Select(height => ((double)build.RadiusAt(height), height * build.Trunk))])
            .Scale(1, 1, Physique.Flatness).Band(build, -.02, .1, look.Trim)
            .Part(Hips).Lathe(look.Bottom, 12, (0, -seat), (waist * .7, -seat * .8), (waist, -seat * .2), (waist * .92, .09))
            .Scale(1, 1, Physique.Flatness);
        // Selects no part of its own: the skirt belongs to Hips only because the statement above
        // ends there.
        if (look.Legwear == Legwear.Skirt)
            m.Lathe(look.Bottom, 14, (0, -.1), (waist * 1.5, -.15 * build.Legs), (waist * 1.28, -.06), (waist, .04))
                .Scale(1, 1, .92);
        if (look.Collar is { } collar)
            m.Part(Chest).Drop(.04 * neck, .11 * neck, collar, 6).Scale(1, 1, .4).Roll(-128)
                .OnFront(build, .042 * neck, .87, .006).Mirror();
    }

    static void AddArms(MeshBuilder m, Look look)
    {
        // Without a sleeve colour the arms match the top, and without gloves the hands are skin.
        Color sleeve = look.Sleeves ?? look.Top, hand = look.Gloves ?? look.Skin;
        m.Pair(ArmLeft, g =>
        {
            // A short sleeve is a wider limb, .1 long, over a bare arm of full length.
            if (look.ShortSleeves)
                g.Limb(.058, .06, .1, sleeve).Limb(.042, .041, Skeleton.UpperArm, look.Skin);
            else
                g.Limb(.057, .05, Skeleton.UpperArm, sleeve);
        });
        m.Pair(ForearmLeft, g =>
        {
            // A long sleeve stops .02 short of the wrist, and the cuff, centred .018 above it,
            // covers that end.
            if (look.ShortSleeves)
                g.Limb(.042, .036, Skeleton.Forearm, look.Skin);
            else
                g.Limb(.051, .047, Skeleton.Forearm - .02, sleeve).Cuff(.051, .03, look.Trim).At(0, .018 - Skeleton.Forearm, 0);
        });
        m.Pair(HandLeft, g => g
            .Ellipsoid(.052, .066, .062, hand, 8).At(0, -.045, 0)
            .Ellipsoid(.024, .036, .024, hand, 6).Turn(125, -25).At(-.018, -.03, .056));
    }

    static void AddLegs(MeshBuilder m, Look look)
    {
        const double bone = Skeleton.LegBone;
        // Shorts and skirts both count as bare: the legs get the colour of skin and thinner limbs,
        // shorts add a wider piece on the thigh, and socks are modelled.
        bool bare = look.Legwear != Legwear.Trousers;
        m.Pair(ThighLeft, g =>
        {
            g.Limb(bare ? .056 : .074, bare ? .05 : .062, bone, bare ? look.Skin : look.Bottom);
            if (look.Legwear == Legwear.Shorts)
                g.Limb(.078, .08, .135, look.Bottom);
        });
        m.Pair(ShinLeft, g =>
        {
            g.Limb(bare ? .051 : .063, bare ? .042 : .058, bone - .02, bare ? look.Skin : look.Bottom);
            if (bare)
                g.Cuff(.052, .11, look.Socks).At(0, -.135, 0);
        });
        // The sole's lowest point is AnkleHeight below the joint, which puts it on the floor.
        m.Pair(FootLeft, g => g
            .Lathe(look.Shoes, 10, (1, 0), (.94, .42), (.6, .85), (0, 1)).Scale(.07, .088, .118).At(0, -.056, .035)
            .Lathe(look.Soles, 10, (0, 0), (1, 0), (1, 1), (.8, 1.1)).Scale(.075, .028, .124).At(0, -Skeleton.AnkleHeight, .035)
            .Box(.06, .012, .014, look.Soles).Turn(22).At(0, .022, .075).Repeat(2, 0, -.014, .028));
    }
}
