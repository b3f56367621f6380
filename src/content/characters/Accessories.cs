/*
 * Builds a spectacles mesh from one rim and one side arm, each mirrored, with a bridge between.
 */
namespace LastBell.Content;

static class Accessories
{
    public static Mesh Spectacles(Color rim) => Model.Of(rim, m => m
        .Torus(.082, .009, rim, sides: 12).AlongZ().OnSkull(22, 0, .028).Mirror().Tube(.008, rim, (-.035, .015, .3), (.035, .015, .3))
        .Tube(.008, rim, (.19, .01, .245), (.275, .02, .13), (.3, .02, 0)).Mirror());
}
