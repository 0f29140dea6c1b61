using System.Globalization;
using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Cards;

/// <summary>
/// The egg of one card: the five elements it needs and how long it hatches, both fixed by the card, and its
/// slot's state read from the save. Built whenever needed; only the save keeps it.
/// </summary>
public sealed class Egg
{
    public const int AIR = 0, EARTH = 1, FIRE = 2, VOID = 3, WATER = 4;
    public static readonly string[] ElementNames = ["air", "earth", "fire", "void", "water"];
    public static readonly string[] ElementItems = ["element_air", "element_earth", "element_fire", "element_void", "element_water"];

    /// <summary>The moment a hatched-now egg started: long enough ago for any egg.</summary>
    public static readonly DateTime LongAgo = new(1900, 1, 1, 0, 0, 0);

    static readonly TimeSpan HatchStep = TimeSpan.FromMinutes(30);

    public readonly int index;
    public readonly CardData cardData;
    public readonly int[] elements = new int[5];
    public TimeSpan HatchTime;
    public bool IsHatching;
    public DateTime StartTime;

    public Egg(int cardIndex)
    {
        CardDatas.Init();
        index = cardIndex;
        cardData = CardDatas.getCard(cardIndex);
        var n = cardData.group_index is >= 0 and <= 4 ? cardData.group_index + 1 : 0;
        HatchTime = HatchStep * n;
        var own = Math.Max(0, Array.IndexOf(ElementNames, cardData.element));
        var mine = (int)Math.Round(n / 1.5, MidpointRounding.ToEven);
        elements[own] = mine;
        // A generator of the egg's own, seeded by its card, so the needs are the same every time and the
        // game's shared chance is left alone.
        var draws = new Random(cardIndex);
        for (var i = mine; i < n; i++)
            elements[draws.Next(0, 5)] += 1;
        IsHatching = Storage.IsHatching(cardIndex);
        StartTime = IsHatching ? Storage.GetHatchStartTime(cardIndex) : Time.Now;
    }

    public int Index => index;
    public int Element_air_needed => elements[AIR];
    public int Element_earth_needed => elements[EARTH];
    public int Element_fire_needed => elements[FIRE];
    public int Element_void_needed => elements[VOID];
    public int Element_water_needed => elements[WATER];

    /// <summary>The player's stock of an element, by its number.</summary>
    public static int Stock(int element) => Storage.CountElement(ElementItems[element]);

    public bool CoversNeeds => Enumerable.Range(0, 5).All(e => Stock(e) >= elements[e]);

    public bool CanStartHatching => !IsHatching && CoversNeeds;

    public void StartHatching()
    {
        if (!CanStartHatching)
            return;
        for (var e = 0; e < 5; e++)
            if (elements[e] > 0)
                Storage.UseElement(ElementItems[e], elements[e]);
        StartTime = Time.Now;
        Storage.SetHatchStartTime(index, StartTime);
        IsHatching = true;
        Storage.saveInventory();
    }

    public bool IsReadyHatching => IsHatching && Time.Now - StartTime > HatchTime;

    public TimeSpan TimeSpanLeft
    {
        get
        {
            if (!IsHatching)
                return HatchTime;
            var left = HatchTime - (Time.Now - StartTime);
            return left > TimeSpan.Zero ? left : TimeSpan.Zero;
        }
    }

    public string? TimeLeft
    {
        get
        {
            var left = TimeSpanLeft;
            if (left <= TimeSpan.Zero)
                return null;
            return string.Create(CultureInfo.InvariantCulture, $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}");
        }
    }

    public void HatchNow()
    {
        StartTime = LongAgo;
        IsHatching = true;
        Storage.SetHatchStartTime(index, LongAgo);
        Storage.saveInventory();
    }

    /// <summary>The card joins the collection and the slot is free again.</summary>
    public void Open()
    {
        Storage.AddCard(index);
        Storage.RemoveHatchCard(index);
        Storage.saveInventory();
    }
}
