/*
 * Draws one target of the game-over popup as a plate with a gem, a value, a reward icon and a
 * cross. The constructor creates the sprites, and Show sets their state from a target.
 */
using System.Globalization;
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames.Match3;

/// <summary>One target's row on the game-over popup: its gem, what it paid, and a cross when it was not filled.</summary>
public sealed class GameOverItemsController : Node
{
    readonly Node row = new("row");
    readonly Sprite plate;

    public GameOverItemsController(int index) : base("row " + index)
    {
        Size = new Vector2(250, 78);
        Add(row);
        plate = row.Add(new Sprite(Kit.Piece("slot"), "plate") { Size = new Vector2(250, 78), Mode = SpriteMode.Sliced });
        Item = row.Add(new Sprite(null, "Item") { Size = new Vector2(68) });
        Item.Position = new Vector2(-82, 0);
        Value = row.Add(Theme.CounterText("", "Value"));
        Value.FontSize = 34;
        Value.Position = new Vector2(10, 0);
        // Coin and Chest occupy nearly the same place at the right end of the row; Show keeps just
        // one of them active.
        Coin = row.Add(Theme.Item("coin", 44, "Coin"));
        Coin.Position = new Vector2(86, 0);
        Chest = row.Add(Theme.Item("revodove_chest", 56, "Chest"));
        Chest.Position = new Vector2(86, 2);
        Cross = row.Add(Theme.Mark("icon_close", 0.5f, "Cross"));
        Cross.Color = Color.Hex(0xE04040);
        Cross.Position = new Vector2(-60, -20);
    }

    public Sprite Chest { get; }

    public Sprite Coin { get; }

    public Sprite Item { get; }

    public Sprite Cross { get; }

    public Label Value { get; }

    public bool Complete { get; private set; }

    /// <summary>
    /// Sets each changing property for both outcomes, so a repeated call leaves nothing behind from
    /// the previous target.
    /// </summary>
    public void Show(MonsterTarget target)
    {
        Complete = target.IsDone;
        Item.Picture = Complete ? target.ItemSprite.selected : target.ItemSprite.normal;
        // A coin value of 0 marks a key target: the row shows ">>>" and the chest instead of a
        // number and the coin.
        var isKey = target.CoinValueAmount == 0;
        Value.Text = isKey ? ">>>" : target.CoinValueAmount.ToString(CultureInfo.InvariantCulture);
        Coin.Active = !isKey;
        Chest.Active = isKey;
        Cross.Active = !Complete;
        // An unfinished target is greyed and its value drawn at half alpha. The cross is left out
        // of the list so that it stays red, and null removes an effect set earlier.
        foreach (var sprite in new[] { Item, Chest, Coin, plate })
            sprite.Effect = Complete ? null : new DesaturateEffect();
        Value.Alpha = Complete ? 1 : 0.5f;
    }
}
