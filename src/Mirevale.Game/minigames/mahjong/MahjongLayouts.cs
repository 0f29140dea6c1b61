namespace Mirevale.Game.MiniGames.Mahjong;

/// <summary>The boards the game deals, each six rows of five stack heights; one is drawn for every game.</summary>
public static class MahjongLayouts
{
    public static readonly IReadOnlyList<string> TemplateFiles =
    [
        // Pyramid
        "11111\r\n12221\r\n12321\r\n12321\r\n12221\r\n11111\r\n",
        // Tower
        "01110\r\n12221\r\n12421\r\n12421\r\n12221\r\n01110\r\n",
        // Bridge
        "22222\r\n10001\r\n10001\r\n10001\r\n10001\r\n22222\r\n",
        // Cross
        "00200\r\n02320\r\n23432\r\n23432\r\n02320\r\n00200\r\n",
        // Twin towers
        "33033\r\n31013\r\n30003\r\n30003\r\n31013\r\n33033\r\n",
        // Stairs
        "43210\r\n43210\r\n33211\r\n22110\r\n11000\r\n11000\r\n",
        // Ring
        "01210\r\n12121\r\n21012\r\n21012\r\n12121\r\n01210\r\n",
        // Fortress
        "22222\r\n21112\r\n21312\r\n21312\r\n21112\r\n22222\r\n",
        // Butterfly
        "20002\r\n32023\r\n43234\r\n43234\r\n32023\r\n20002\r\n",
        // Lanterns
        "01010\r\n12121\r\n23232\r\n12121\r\n01010\r\n00000\r\n",
    ];
}
