/*
 * Holds the fixed table of clans and flattens it once, when the type is initialised, into the list
 * of numbered creatures that Table writes out as XML. A creature's number, clan and position all
 * follow from its place in the table, so moving or inserting a row renumbers the cards after it.
 * CreaturePicture takes the element, sprite name, position and random seed from these same
 * records.
 */
namespace Mirevale.Content.Cards;

/// <summary>
/// The twelve clans of five creatures: who they are, their element and the picture each is drawn from.
/// A card's number runs from 1 in clan order, so the first egg's card 26 is the youngest of the sixth clan.
/// </summary>
public static class CreatureRoster
{
    public sealed record Creature(int Index, int Clan, int Position, string Name, string ClanName, string Element, string Picture)
    {
        /// <summary>
        /// Built from the zero-based clan and position, unlike Index, which starts at 1: card 1 is
        /// 0_0 and card 26 is 5_0.
        /// </summary>
        public string File => Clan + "_" + Position;
    }

    /// <summary>
    /// Build reads this many members from each row, so a shorter row would throw and extra members
    /// would be left out. It also decides which position is the last and wears the crown.
    /// </summary>
    public const int ClanSize = 5;

    /// <summary>
    /// Must stay above All: static initialisers run in textual order, and Build reads this array.
    /// Members are listed from youngest to grandest.
    /// </summary>
    static readonly (string Clan, string Element, (string Name, string Picture)[] Members)[] Clans =
    [
        ("Cinderpaws", "fire", [("Sparkwhisk", "mouse"), ("Emberpurr", "cat"), ("Blazetail", "fox"), ("Pyrestripe", "tiger"), ("Infernomane", "lion")]),
        ("Brookfins", "water", [("Ripplet", "tropical-fish"), ("Puffkettle", "blowfish"), ("Surfwhistle", "dolphin"), ("Deepfang", "shark"), ("Tidemother", "spouting-whale")]),
        ("Galewings", "air", [("Chirrup", "bird"), ("Breezebeak", "parrot"), ("Hushfeather", "owl"), ("Stormtalon", "eagle"), ("Skyblaze", "phoenix-bird")]),
        ("Mossbacks", "earth", [("Wriggle", "worm"), ("Dewcurl", "snail"), ("Burrbristle", "hedgehog"), ("Oldshell", "turtle"), ("Grumblepaw", "bear")]),
        ("Dusklings", "void", [("Flitshade", "bat"), ("Silkweaver", "spider"), ("Wailwisp", "ghost"), ("Grinlurk", "goblin"), ("Gloomhulk", "ogre")]),
        ("Hollowhorns", "earth", [("Clover", "rabbit"), ("Fawnbright", "deer"), ("Cragskip", "goat"), ("Boulderbrow", "ram"), ("Starhorn", "unicorn")]),
        ("Tidecrawlers", "water", [("Nibbleshrimp", "shrimp"), ("Pinchpot", "crab"), ("Glowbell", "jellyfish"), ("Inkdancer", "squid"), ("Kraggenarm", "octopus")]),
        ("Emberscales", "fire", [("Hisslet", "snake"), ("Mudsnap", "crocodile"), ("Longneck", "sauropod"), ("Roarjaw", "t-rex"), ("Cinderwyrm", "dragon")]),
        ("Thistlebugs", "air", [("Buzzby", "fly"), ("Dotwing", "lady-beetle"), ("Honeyhum", "honeybee"), ("Chirrleg", "cricket"), ("Glimmerwing", "butterfly")]),
        ("Nightprowlers", "void", [("Whiffle", "skunk"), ("Maskpaw", "raccoon"), ("Omenpurr", "black-cat"), ("Moonhowl", "wolf"), ("Shadowspot", "leopard")]),
        ("Marshfeathers", "water", [("Puddlequack", "duck"), ("Slidebelly", "penguin"), ("Mistglide", "swan"), ("Rosestilt", "flamingo"), ("Rainbowtail", "peacock")]),
        ("Ironhooves", "earth", [("Truffler", "pig"), ("Tuskbristle", "boar"), ("Dustcharge", "bison"), ("Stonehorn", "rhinoceros"), ("Frostmammoth", "mammoth")]),
    ];

    /// <summary>
    /// Sorted alphabetically, not in the order the clans use them. Every element in the table above
    /// is one of these.
    /// </summary>
    public static readonly string[] Elements = ["air", "earth", "fire", "void", "water"];

    public static IReadOnlyList<Creature> All { get; } = Build();

    static List<Creature> Build()
    {
        var list = new List<Creature>();
        // Clan 5, position 0 gives 5 * 5 + 0 + 1 = 26, and the last creature, clan 11 at position
        // 4, gives 60.
        for (var c = 0; c < Clans.Length; c++)
            for (var p = 0; p < ClanSize; p++)
                list.Add(new Creature(c * ClanSize + p + 1, c, p, Clans[c].Members[p].Name, Clans[c].Clan, Clans[c].Element, Clans[c].Members[p].Picture));
        return list;
    }

    /// <summary>The card table the game reads, in its XML dialect.</summary>
    public static string Table()
    {
        // Values go into the attributes unescaped, so names in the table have to stay free of
        // quotes, ampersands and angle brackets.
        var w = new System.Text.StringBuilder();
        w.Append("<data>\n");
        foreach (var c in All)
            w.Append($"  <m name=\"{c.Name}\" index=\"{c.Index}\" file=\"{c.File}\" clan=\"{c.ClanName}\" element=\"{c.Element}\" offset=\"0\" />\n");
        w.Append("</data>\n");
        return w.ToString();
    }
}
