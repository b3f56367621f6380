/*
 * Answers web requests for an invented promotion campaign from memory. Serve turns a path into the
 * JSON that Document writes, a PNG drawn from a game's SVG, or a 404. Both methods read the same
 * table of games, and a game's Id ties together its bundle id, its picture addresses in the
 * document and the paths that Serve accepts. Each game's icon and promo picture set one hero
 * drawing in scenery of its own colours.
 */
using System.Text;
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>A campaign of three invented games, and the files that a server would hold for it.</summary>
public static class SampleCampaign
{
    /// <summary>No real host has this name.</summary>
    public const string Endpoint = "https://sample.invalid";

    /// <summary>One grey pixel. It stands for every picture when there is no window to draw them with, or to see them in.</summary>
    const string BlankPicture = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAAAAAA6fptVAAAACklEQVR4nGNoAAAAggCBd81ytgAAAABJRU5ErkJggg==";

    /// <summary>
    /// Ids must be unique and hold no slash, since each is one segment of a path. Titles and blurbs
    /// enter the JSON as they stand, so they must have no double quotes or backslashes. The
    /// document names three entries by number, so at least three games must remain.
    /// </summary>
    static readonly Game[] games =
    [
        new("snailrally", "Snail Rally", "The slowest race in the garden. Hold on to your shell!", Sky, Grass, Outlined($"""
            <path d='M10 80Q30 66 62 68Q70 66 70 48A10 10 0 0 1 90 48Q92 80 74 82H14Z' fill='{Yellow}'/>
            <path d='M75 39L71 24M85 39L89 24' fill='none'/>{Eye(71, 22)}{Eye(89, 22)}
            <circle cx='41' cy='50' r='25' fill='{Coral}'/>
            <path d='M41 50a4 4 0 0 1 7 3a9 9 0 0 1-17-3a13 13 0 0 1 24-7M76 53q5 5 9 0' fill='none'/>
            """)),
        new("moonmuffins", "Moon Muffins", "Run the only bakery in orbit. Mind the floating flour!", Navy, Lilac, Outlined($"""
            <path d='M25 54H75L67 88H33Z' fill='{Teal}'/><path d='M39 58L42 88M50 58V88M61 58L58 88' fill='none'/>
            <path d='M22 58C6 52 16 34 28 36C30 14 70 14 72 36C84 34 94 52 78 58Z' fill='{Pink}'/>
            <circle cx='50' cy='16' r='7' fill='{Red}'/>{Eye(40, 39)}{Eye(60, 39)}<path d='M45 49q5 4 10 0' fill='none'/>
            """)),
        new("sockdiver", "Sock Diver", "Plunge into the wash and bring every lost sock home.", Water, Sand, Outlined($"""
            <path d='M40 12H74V60Q74 72 62 78L38 89C20 96 10 72 26 65L40 58Z' fill='{White}'/>
            <path d='M40 12H74V24H40ZM29 64Q42 72 42 87C20 98 8 72 29 64Z' fill='{Red}'/>
            <rect x='36' y='31' width='42' height='20' rx='9' fill='{Yellow}'/>{Eye(49, 41)}{Eye(65, 41)}
            <path d='M52 59q6 6 12 0' fill='none'/><circle cx='22' cy='38' r='6' fill='{Glass}'/>
            <circle cx='15' cy='20' r='4' fill='{Glass}'/>
            """)),
    ];

    /// <summary>The campaign document, for a server at <paramref name="endpoint"/>.</summary>
    public static string Document(string endpoint)
    {
        // Numbers start at 1, so the first game is game_ad1. The order of the table thus decides
        // which game each category below names.
        var entries = games.Select((game, index) => $$"""
            "game_ad{{index + 1}}": {
              "title": "{{game.Title}}", "desc": "{{game.Blurb}}", "bundleid": "com.example.{{game.Id}}",
              "url": "https://example.com/store?id={{game.Id}}",
              "icon": "{{endpoint}}/{{game.Id}}/icon.png", "promo1": "{{endpoint}}/{{game.Id}}/promo.png"
            }
            """);
        return $$"""
            { "refresh_rate": 24, "playstore": {
            {{string.Join(",\n", entries)}},
            "cp_category": "game_ad1", "cp_overall": "game_ad2", "cp_backfill": "game_ad3" } }
            """;
    }

    /// <summary>
    /// "/snailrally/icon.png" splits into an empty string, the id and the name, so picture paths
    /// need their leading slash and just two segments. The document matches at any depth by its
    /// ending and is tried first. For a known game, a name other than icon.png gives the promo
    /// picture.
    /// </summary>
    public static WebAnswer Serve(string path, string endpoint = Endpoint) => path.Split('/') switch
    {
        [.., var name] when name.EndsWith("_ads.json") => new(Encoding.UTF8.GetBytes(Document(endpoint))),
        ["", var id, var name] when games.FirstOrDefault(game => game.Id == id) is { } game =>
            new(Graphics.Device?.DrawAsPng(name == "icon.png" ? game.Icon : game.Promo) ?? Convert.FromBase64String(BlankPicture)),
        _ => new(null, "404 Not Found", IsHttpError: true),
    };

    /// <summary>
    /// The pupil is one unit right of the middle. It inherits the outline's stroke of 2.6, so its
    /// radius of 1.2 shows as 2.5.
    /// </summary>
    static string Eye(int x, int y) =>
        $"<circle cx='{x}' cy='{y}' r='6' fill='#fff'/><circle cx='{x + 1}' cy='{y}' r='1.2' fill='{Skin.Ink}'/>";

    /// <summary>
    /// The shapes inherit this stroke from the group, so one that wants none, or another, must say
    /// so itself.
    /// </summary>
    static string Outlined(string shapes) =>
        $"<g stroke='{Skin.Ink}' stroke-width='2.6' stroke-linejoin='round' stroke-linecap='round'>{shapes}</g>";

    /// <param name="Hero">Drawn on a square of 100.</param>
    sealed record Game(string Id, string Title, string Blurb, Color Sky, Color Ground, string Hero)
    {
        /// <summary>
        /// The hero's square of 100 is set in 120, which leaves a margin of 10 all round.
        /// </summary>
        public Texture Icon => SkinArt.Svg(120, 120, Scenery(120, 120) + Place(10, 10, 1), resolution: 2);

        /// <summary>
        /// The small copies end at the same height, 62 + 42 and 66 + 38 both being 104. The large
        /// one comes last, so it lies over them.
        /// </summary>
        public Texture Promo => SkinArt.Svg(
            200, 120, Scenery(200, 120) + Place(10, 62, 0.42f) + Place(152, 66, 0.38f) + Place(52, 14, 1), resolution: 4.8f);

        /// <summary>
        /// The move is written before the scale, so x and y are in the picture's units and are not
        /// shrunk with the hero.
        /// </summary>
        string Place(int x, int y, float scale) => $"<g transform='translate({x} {y}) scale({scale})'>{Hero}</g>";

        /// <summary>
        /// Remainders scatter the 16 dots alike on every drawing: at width 120, dot 3 is at 39, 7.
        /// The hills run to 220, enough for both widths in use.
        /// </summary>
        string Scenery(int width, int height) => $"""
            <radialGradient id='sky' r='.7'><stop stop-color='{Sky.Lighter(0.55f)}'/><stop offset='1' stop-color='{Sky}'/></radialGradient>
            <rect width='{width}' height='{height}' fill='url(#sky)'/>{string.Concat(Enumerable.Range(1, 16).Select(i =>
                $"<circle cx='{i * 53 % width}' cy='{i * 29 % 80}' r='{1 + i % 3}' fill='#fff' fill-opacity='.55'/>"))}
            <path d='M0 90Q50 70 110 88T220 80V120H0Z' fill='{Ground.Darker(0.15f)}'/>
            <path d='M0 100Q60 88 120 98T220 96V120H0Z' fill='{Ground}'/>
            """;
    }
}
