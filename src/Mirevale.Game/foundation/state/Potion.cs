/*
 * Holds a timed effect as an id and a local expiry, and derives the rest from those two. The type
 * is fixed from the id at construction, while expiry and remaining time are worked out against
 * Time.Now at each read, so nothing has to tick. getStorageString turns a potion into text and
 * CreateFromStorageString reads it back.
 */
using System.Globalization;
using Mirevale.Engine;

namespace Mirevale.Game.Foundation;

/// <summary>One active potion: its id and the local moment it runs out.</summary>
public sealed class Potion
{
    public const string EnergyId = "potion_energy";
    public const string LuckId = "potion_luck";
    public const string CoinsId = "potion_coins";

    public readonly string id;
    public readonly DateTime expirationDate;
    public readonly PotionType type;

    public Potion(string id, TimeSpan duration)
        : this(id, Time.Now + duration)
    {
    }

    public Potion(string id, DateTime expiry)
    {
        this.id = id;
        // SpecifyKind only relabels the value and shifts no hours, so the caller must pass a
        // moment already in local time.
        expirationDate = DateTime.SpecifyKind(expiry, DateTimeKind.Local);
        type = GetPotionTypeFromID(id);
    }

    public static PotionType GetPotionTypeFromID(string? id) => id switch
    {
        EnergyId => PotionType.energy,
        LuckId => PotionType.luck,
        CoinsId => PotionType.coins,
        _ => PotionType.unknown,
    };

    public bool hasExpired => expirationDate < Time.Now;

    public TimeSpan TimeRemaining => hasExpired ? TimeSpan.Zero : expirationDate - Time.Now;

    public string FormattedTimeRemaining
    {
        get
        {
            var left = TimeRemaining;
            // Total hours keep whole days in the first field: 1 day, 2 hours and 5 minutes gives
            // 26:05:00.
            return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", (int)left.TotalHours, left.Minutes, left.Seconds);
        }
    }

    /// <summary>The id, "|", and the expiry in the platform's 64-bit form of a local moment.</summary>
    public string getStorageString() => id + "|" + expirationDate.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>The potion a storage string names, or none when it does not read.</summary>
    public static Potion? CreateFromStorageString(string? text)
    {
        var pieces = text?.Split('|');
        // Pieces past the second are ignored, and an unrecognised id still loads, with type
        // unknown.
        if (pieces is not { Length: >= 2 } || pieces[0] == ""
            || !long.TryParse(pieces[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var binary))
            return null;
        // FromBinary throws ArgumentException when the number parses but lies outside the range of
        // DateTime.
        try
        {
            return new Potion(pieces[0], DateTime.FromBinary(binary).ToLocalTime());
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
