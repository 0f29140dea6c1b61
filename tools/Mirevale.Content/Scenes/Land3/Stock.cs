using Mirevale.Content.Scenes.Kit;

namespace Mirevale.Content.Scenes.Land3;

/// <summary>
/// The peaks' findables: each scene names the things of its own place, and the rest is dealt from the land's
/// common stock so that every scene asks for a full round and no thing turns up in too many of them.
/// </summary>
public static class Stock
{
    public const int Round = 44;

    static readonly string[] Shelf =
    [
        "gloves/80", "socks/80", "scarf/90", "hot-beverage/74", "honey-pot/76",
        "chestnut/60", "dumpling/66", "rice-ball/66", "bread/76", "steaming-bowl/80",
        "old-key/76/-40", "hourglass-done/78", "alarm-clock/76", "mantelpiece-clock/86", "crystal-ball/80",
        "notebook/76", "bookmark/70", "musical-note/64", "chess-pawn/70", "magnet/70/30",
        "pick/90/-30", "axe/96/30", "gear/66", "framed-picture/90", "camera/84", "radio/84", "telescope/96/-20", "ringed-planet/80",
        "comet/84/20", "glowing-star/66", "crescent-moon/66", "full-moon/66", "shooting-star/84", "star/60", "moon-cake/66", "roasted-sweet-potato/74",
        "potato/64", "brown-mushroom/62", "egg/62", "cupcake/66", "custard/70", "soft-ice-cream/76", "shaved-ice/76", "bubble-tea/78",
        "tear-off-calendar/74", "card-file-box/80", "blue-book/76", "orange-book/76", "green-book/76", "closed-book/76", "rock/70",
        "teacup-without-handle/62", "flute/100/40", "drum/90", "long-drum/96/20", "pine-decoration/74", "maple-leaf/60", "wood/90",
        "bento-box/80", "takeout-box/76", "stuffedbread/76", "flatbread/76", "dango/74/20", "rice-cracker/66",
        "artist-palette/80", "ballet-shoes/80", "boomerang/90/30", "bouquet/90", "carrot/70/30", "cherries/60", "chocolate-bar/70", "cookie/60",
        "doughnut/64", "ear-of-corn/80/20", "grapes/70", "kiwi-fruit/60", "lemon/60", "lollipop/70", "peach/60", "pretzel/66", "tangerine/60",
        "tomato/60", "waffle/66", "shortcake/70", "birthday-cake/84", "yo-yo/66", "nesting-dolls/80", "game-die/60", "ribbon/70", "mirror/84",
        "magic-wand/96/40", "pinata/90", "graduation-cap/86", "envelope/70",
    ];

    static readonly string[] Ground =
    [
        "penguin/110", "deer/150", "rabbit/96", "ox/160", "bison/160", "llama/150", "hiking-boot/90", "womans-boot/90", "oil-drum/110",
        "toolbox/100", "ladder/160/10", "potted-plant/110", "evergreen-tree/140", "turkey/110", "donkey/140", "service-dog/130", "postbox/140",
        "pot-of-food/100", "nest-with-eggs/90", "boxing-glove/86", "field-hockey/110/20", "badger/100", "beaver/110", "otter/110", "cow/160",
        "horse/160", "rooster/100", "pig/120", "poodle/110", "leopard/150", "baby-chick/70", "goose/110", "chair/130", "closed-umbrella/130/-60",
        "backpack/104", "luggage/110", "accordion/110", "banjo/140/-20", "saxophone/120", "mans-shoe/84", "top-hat/90", "carousel-horse/120",
        "mammoth/160", "cat/110", "dodo/110", "rat/80", "skunk/100", "sloth/120", "blackbird/80", "snail/70", "turtle/90", "hedgehog/80",
        "chipmunk/80", "basket/100", "bucket/90", "wrapped-gift/92", "package/90", "briefcase/110", "umbrella/130/-70", "drum/100",
        "globe-showing-americas/100", "trophy/90", "kite/120", "water-buffalo/150", "peacock/140",
    ];

    /// <summary>
    /// The scene's own findables, topped up from the common stock; <paramref name="groundShare"/> of the top-up is
    /// for the ground, the rest for shelves and ledges, as the place has room for them.
    /// </summary>
    public static IReadOnlyList<(SeatKind Kind, string List)> With(int scene, double groundShare, params (SeatKind Kind, string List)[] own) => Deal(scene, groundShare, own);

    static string Smaller(string entry)
    {
        var parts = entry.Split('/');
        parts[1] = Math.Max(60, int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) * 4 / 5).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return string.Join('/', parts);
    }

    static IReadOnlyList<(SeatKind Kind, string List)> Deal(int scene, double groundShare, (SeatKind Kind, string List)[] own)
    {
        var taken = own.SelectMany(o => Findable.List(o.List)).Select(f => f.Name).ToHashSet();
        int missing = Round - taken.Count;
        int grounds = (int)(missing * groundShare), shelves = missing - grounds;
        string Deal(string[] stock, int count, int offset)
        {
            var dealt = new List<string>();
            for (int i = 0; dealt.Count < count && i < stock.Length; i++)
            {
                var entry = stock[(offset + i) % stock.Length];
                var name = entry.Split('/')[0];
                if (!taken.Add(name))
                    continue;
                dealt.Add(entry);
            }
            return string.Join(' ', dealt);
        }
        // Each scene deals on from where the one before it stopped, so the stock is used evenly round the land.
        var shelf = Deal(Shelf, shelves, scene * 23);
        // Dealt beasts and baggage come a size smaller than a scene's own, so they fit among its furniture.
        var ground = string.Join(' ', Deal(Ground, grounds, scene * 11).Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Smaller));
        return [.. own, (SeatKind.Shelf, shelf), (SeatKind.Ground, ground)];
    }
}
