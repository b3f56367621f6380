/*
 * Plays the art room level: fetches and uses a brush, talks, then crosses two hazards with a
 * power-up for each. The mask must be on before the fumes and the wings before the pond; the
 * failures enter the same hazards without accepting them.
 */
namespace LastBell.Playtest;

sealed class ArtRoomRoute : LevelRoute<ArtRoom>
{
    public override Action<Pilot>[] Tasks =>
    [
        pilot =>
        {
            pilot.Bring("WhitePaintBrush", to: "Paint pots");
            // The pots swap the white brush for a yellow one, which the next task carries to the
            // canvas.
            pilot.WaitUntil(() => pilot.Held == PickupItemType.YellowPaintBrush, 3, "the yellow brush");
            pilot.Shoot("yellow brush");
        },
        pilot =>
        {
            pilot.Bring("YellowPaintBrush", to: "Canvas");
            pilot.Wait(1.2);
            pilot.Shoot("painting");
        },
        pilot => pilot.Talk("Iris"),
        pilot =>
        {
            pilot.Accept("Mask pad", shot: "face mask");
            pilot.WalkTo(pilot.PlaceOf("Fumes") + Vector3.Back * 1.5f);
            pilot.Shoot("fumes");
            pilot.WalkTo("Courtyard path");
            // The mask has to be gone by the path, before the wings are taken.
            pilot.Expect(!PowerUpController.Instance.IsAnyPowerUpActive());
        },
        pilot =>
        {
            pilot.Accept("Wings pad", shot: "wings");
            var pond = pilot.PlaceOf("Pond");
            // Stops as soon as he is over 1.5 up, so the picture shows him flying.
            pilot.HeadFor(pond + Vector3.Back * 2, until: () => pilot.Feet.Y > 1.5f);
            pilot.Shoot("over the pond");
            pilot.HeadFor(pilot.PlaceOf("Wings off"), within: 0.5, until: () => !PowerUpController.Instance.IsAnyPowerUpActive());
            pilot.WalkTo("Home");
        },
    ];

    public override (int, string, Action<Pilot>)[] Failures =>
    [
        (3, "breathing the fumes", pilot => pilot.WalkTo("Fumes")),
        (4, "falling into the pond", pilot => pilot.HeadFor(pilot.PlaceOf("Pond") with { Y = 0 })),
    ];
}
