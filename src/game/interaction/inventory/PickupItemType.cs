/*
 * Serves as the key that ties inventory stacks, bar cells and door requirements together.
 */
namespace LastBell.Game;

/// <summary>The kinds of thing that the player can carry.</summary>
public enum PickupItemType
{
    /// <summary>
    /// The value 0, which an unset field of this type holds; InventoryUI equips it for an empty
    /// hand.
    /// </summary>
    None,
    /// <summary>
    /// Numbered by position from 1, so a name inserted in the middle shifts those after it.
    /// </summary>
    Ladder, Chair, Musical_chair, Barrel, Key, DrawerKey, Ball, Triangle, TrashBin, Gun,
    Trolley, WhitePaintBrush, YellowPaintBrush, PaintBucket, Knob, Box, Valve, Switch, Hammer, Book,
    FuelGallon, Round, Square, BlueRing, RedRing, YellowRing, GreenRing, Axe, PuzzlePartGreen, PuzzlePartRed,
    PuzzlePartBlue, Shovel, RedFlask, GreenFlask, YellowFlask, BlueFlask, Acid, Weight50, Weight25, Weight3,
    Weight2, Weight1, Wire, Tyre, WashingPowder, Cucumber, Meat, Pizza, RedSauce, Tomato,
    Table, LiberaryChair, BasketBall,
}
