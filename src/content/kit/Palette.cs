/*
 * Holds the named colours in groups of hues, neutrals, materials and skin tones, and hands out
 * eight of the hues by number. The colours are read-only static fields to be used by name, while
 * Bright wraps whatever index it is given into the eight, so a caller can number its props without
 * a range check.
 */
namespace LastBell.Content;

/// <summary>
/// The colours of the toy school. Shades of them come from <see cref="Color.Lighter"/> and <see cref="Color.Darker"/>.
/// </summary>
public static class Palette
{
    public static readonly Color
        Red = Color.Hex(0xe8473f), Coral = Color.Hex(0xff7d66), Orange = Color.Hex(0xff9433), Yellow = Color.Hex(0xffd23f),
        Lime = Color.Hex(0xa5d94a), Green = Color.Hex(0x4cb85c), Forest = Color.Hex(0x2c7a52), Mint = Color.Hex(0x8fe0c0),
        Teal = Color.Hex(0x24b0a8), Sky = Color.Hex(0x74c9f5), Blue = Color.Hex(0x3583e0), Navy = Color.Hex(0x2b3f7a),
        Purple = Color.Hex(0x8a5cd0), Lilac = Color.Hex(0xc4a6ee), Pink = Color.Hex(0xff8fb8), Maroon = Color.Hex(0x8f2f45);

    public static readonly Color
        White = Color.Hex(0xfffdf7), Cream = Color.Hex(0xfff0cf), Sand = Color.Hex(0xf0d49a), Silver = Color.Hex(0xcfd7e0),
        Grey = Color.Hex(0x97a1b2), Slate = Color.Hex(0x5c667d), Charcoal = Color.Hex(0x383c4e), Ink = Color.Hex(0x211f30);

    public static readonly Color
        Pine = Color.Hex(0xefbf7a), Wood = Color.Hex(0xcd8c4b), Brown = Color.Hex(0x94592f), Walnut = Color.Hex(0x613a24),
        Cardboard = Color.Hex(0xd6a566), Brick = Color.Hex(0xd4684a), Stone = Color.Hex(0xcfc5b4), Soil = Color.Hex(0x70482f),
        Gold = Color.Hex(0xf7b928), Copper = Color.Hex(0xd47f45), Steel = Color.Hex(0xa9b8c9), Glass = Color.Hex(0xbfeaff),
        Water = Color.Hex(0x45b6ea), Grass = Color.Hex(0x7cc850), Leaf = Color.Hex(0x4fae4a), Chalkboard = Color.Hex(0x2b5f4d);

    public static readonly Color
        SkinFair = Color.Hex(0xffd9b8), SkinWarm = Color.Hex(0xf2b88a), SkinTan = Color.Hex(0xcf9060), SkinDeep =
            Color.Hex(0x8d5a3a);

    /// <summary>
    /// Static fields are set in the order they are written, so this array must stay below the
    /// colours it reads. Its length must stay 8 to match the mask in Bright: index 9 gives 9 &amp;
    /// 7 = 1, Yellow, and -1 gives 7, Pink.
    /// </summary>
    static readonly Color[] bright = [Red, Yellow, Blue, Green, Orange, Purple, Teal, Pink];

    /// <summary>A cycle of toy colours in which neighbours contrast, for books, flags, blocks and the like.</summary>
    public static Color Bright(int index) => bright[index & 7];
}
