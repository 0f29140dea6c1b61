/*
 * Holds the picture names as plain word lists, split once when the class is first used. A name is
 * the SVG's file name without its extension, and also the name of the PNG made from it. Loose
 * joins three of the lists, and ItemAssets walks it both to make the pictures and to check that
 * their SVGs exist, so adding a word to one of those lists adds an asset. Portraits stays outside
 * Loose, so its names get no item picture.
 */
namespace Mirevale.Content.Items;

/// <summary>
/// The object pictures that serve as items and findables. Left out: heads only (portraits), pictures with scenery
/// baked in, things seen from above that cannot stand, modern things, and what the kit draws itself (coin, potions).
/// </summary>
public static class ItemCatalogue
{
    /// <summary>
    /// Spelling must match the package's file name, or Check reports the picture as absent. Keep a
    /// name in just one of the three loose lists: Loose joins them without removing repeats, and a
    /// repeat would yield two assets with the same path.
    /// </summary>
    public static readonly IReadOnlyList<string> Objects = Split("""
        abacus accordion alarm-clock alembic amphora anchor artist-palette axe backpack balance-scale ballet-shoes
        balloon banjo basket bell bellhop-bell black-nib blue-book bone boomerang bouquet bow-and-arrow briefcase broom
        bucket candle carpentry-saw chair chess-pawn closed-umbrella clutch-bag coat compass coral crayon crown
        crystal-ball dagger diving-mask dress drum envelope feather fishing-pole flute folding-hand-fan fountain-pen
        framed-picture game-die gear gem-stone glasses globe-showing-americas gloves goggles graduation-cap hammer
        handbag hiking-boot high-heeled-shoe hourglass-done ice-skate jar kimono kite kitchen-knife ladder locked
        long-drum luggage magic-wand magnet magnifying-glass-tilted-left mans-shoe mantelpiece-clock maracas microscope
        military-medal mirror nesting-dolls old-key open-book oyster package paintbrush pencil pick pinata postal-horn
        potted-plant purse puzzle-piece red-paper-lantern ribbon ring ring-buoy rolled-up-newspaper saxophone scarf
        scissors scroll shield sled socks spiral-shell spoon stopwatch teapot teddy-bear telescope test-tube thread
        toolbox top-hat trophy trumpet umbrella violin wind-chime womans-boot womans-hat wood world-map wrapped-gift
        wrench yarn yo-yo carousel-horse snowman-without-snow soap sponge
        bento-box billed-cap bookmark bookmark-tabs closed-book cloud-with-snow comet crescent-moon diya-lamp fireworks
        glowing-star green-book hammer-and-pick ice ice-hockey magnifying-glass-tilted-right notebook-with-decorative-cover
        nut-and-bolt orange-book page-with-curl ringed-planet rock shooting-star skis snowflake snowman sparkler tent
        """);

    /// <summary>
    /// Flowers, plants and hot drinks sit here beside the food. The grouping does not affect the
    /// pictures, as Loose treats the three lists alike; only the order of the assets follows it.
    /// </summary>
    public static readonly IReadOnlyList<string> Food = Split("""
        avocado bagel baguette-bread banana beer-mug bell-pepper birthday-cake blueberries bread broccoli butter candy
        carrot cheese-wedge cherries chestnut chocolate-bar coconut cookie croissant cucumber cupcake custard dango
        doughnut dumpling ear-of-corn egg eggplant garlic ginger-root glass-of-milk grapes honey-pot hot-pepper
        ice-cream kiwi-fruit leafy-green lemon lollipop mango melon moon-cake olive onion pancakes pea-pod peach
        peanuts pear pineapple potato poultry-leg pretzel red-apple salt sandwich shortcake steaming-bowl strawberry
        tangerine teacup-without-handle tomato tropical-drink waffle watermelon wine-glass blossom cactus
        cherry-blossom four-leaf-clover herb hibiscus hyacinth lotus maple-leaf mushroom rose sheaf-of-rice sunflower
        tulip hot-beverage shaved-ice
        """);

    /// <summary>
    /// No name here is also in Portraits; moving one over from there would give it an item picture
    /// through Loose.
    /// </summary>
    public static readonly IReadOnlyList<string> Creatures = Split("""
        baby-chick badger bat beaver bird bison black-cat blackbird blowfish camel cat chipmunk cow deer dodo dog
        dolphin donkey dove dragon duck eagle elephant ewe fish flamingo giraffe goat goose gorilla hedgehog
        hippopotamus horse jellyfish kangaroo leopard llama mammoth monkey mouse octopus orangutan otter owl ox parrot
        peacock penguin phoenix-bird pig poodle rabbit ram rat rhinoceros rooster sauropod seal shark skunk sloth squid
        swan t-rex tiger tropical-fish turkey turtle water-buffalo whale zebra
        """);

    /// <summary>Heads only: good for portraits, never for findables.</summary>
    public static readonly IReadOnlySet<string> Portraits = new HashSet<string>(Split(
        "bear boar chicken fox frog hamster koala lion moose panda polar-bear raccoon unicorn wolf"));

    /// <summary>Every loose item picture written for the inventory and the collections.</summary>
    public static IEnumerable<string> Loose => Objects.Concat(Food).Concat(Creatures);

    /// <summary>
    /// Line breaks count as separators because the lists are multi-line literals, with '\r'
    /// covering source saved with Windows line endings. Dropping empty entries absorbs the gap that
    /// "\r\n" or a double space leaves. A tab is not a separator and would stay inside a name.
    /// </summary>
    static string[] Split(string names) => names.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
}
