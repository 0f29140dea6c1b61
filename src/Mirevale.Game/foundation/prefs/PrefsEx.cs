/*
 * Packs booleans, dates and arrays into the integers and strings that the preferences store holds,
 * and unpacks them again. Both array forms begin with a kind byte inside base64 text, which lets a
 * reader refuse the wrong kind of array before it unpacks any entries. A malformed array is logged
 * and comes back empty, so callers see no exception for it. The setters only change the store's
 * entry; flushing it is left to the caller, as SerializePrefs does with Preferences.Save.
 */
using System.Text;
using Mirevale.Engine;
using Mirevale.Platform;

namespace Mirevale.Game.Foundation;

/// <summary>
/// Formats on top of the preferences store: booleans as 1 or 0, dates as date text, and arrays in the
/// packed forms the first saves used. Corrupt values are logged and read as empty or as the default.
/// </summary>
public static class PrefsEx
{
    const byte IntArrayKind = 1;
    const byte StringArrayKind = 3;
    /// <summary>
    /// Each entry's length is stored in a single byte, so a longer string could not be cut out
    /// again.
    /// </summary>
    const int MaxEntryLength = 255;

    public static bool SetBool(string key, bool value)
    {
        Preferences.SetInt(key, value ? 1 : 0);
        return true;
    }

    /// <summary>
    /// Only a stored 1 counts as true; any other number, such as 2, reads as false.
    /// </summary>
    public static bool GetBool(string key) => Preferences.GetInt(key) == 1;

    public static bool GetBool(string key, bool fallback) => Preferences.GetInt(key, fallback ? 1 : 0) == 1;

    public static bool SetDate(string key, DateTime moment)
    {
        Preferences.SetString(key, StorageData.StringFromDate(moment));
        return true;
    }

    /// <summary>The stored moment; the default when missing, unreadable or later than now.</summary>
    public static DateTime GetDate(string key, DateTime fallback)
    {
        var moment = StorageData.DateFromString(Preferences.GetString(key));
        // DateTime.MinValue is the parser's sign for "no usable date", so that moment itself can't
        // be stored and read back.
        return moment == DateTime.MinValue ? fallback : moment;
    }

    /// <summary>
    /// The header holds the kind byte and one length byte per entry; the joined texts follow a bar.
    /// For "ab" and "c" the header is 3, 2, 1 and the stored value is "AwIB|abc". The store is
    /// written only after the whole list has passed, so a refused list returns false and leaves the
    /// earlier value in place.
    /// </summary>
    public static bool SetStringArray(string key, IReadOnlyList<string?> values)
    {
        var header = new byte[values.Count + 1];
        header[0] = StringArrayKind;
        var text = new StringBuilder();
        for (var i = 0; i < values.Count; i++)
        {
            var value = values[i];
            if (value == null)
            {
                Log.Error("Can't save null entries in the string array when setting " + key);
                return false;
            }
            if (value.Length > MaxEntryLength)
            {
                Log.Error("Strings cannot be longer than 255 characters when setting " + key);
                return false;
            }
            header[i + 1] = (byte)value.Length;
            text.Append(value);
        }
        Preferences.SetString(key, Convert.ToBase64String(header) + "|" + text);
        return true;
    }

    public static string[] GetStringArray(string key)
    {
        if (!Preferences.HasKey(key))
            return [];
        var stored = Preferences.GetString(key);
        // Base64 has no bar in its alphabet, so the first one ends the header even when the
        // entries contain bars themselves.
        var bar = stored.IndexOf('|');
        // Even a header of one byte, an empty array, takes four base64 characters.
        if (bar < 4)
            return Corrupt(key);
        byte[] header;
        try
        {
            header = Convert.FromBase64String(stored[..bar]);
        }
        catch (FormatException)
        {
            return Corrupt(key);
        }
        if (header.Length == 0 || header[0] != StringArrayKind)
        {
            Log.Error(key + " is not a string array");
            return [];
        }
        var entries = new string[header.Length - 1];
        var at = bar + 1;
        for (var i = 0; i < entries.Length; i++)
        {
            var length = header[i + 1];
            // A text cut short is caught here, before Substring would throw; the entries already
            // read are dropped too.
            if (at + length > stored.Length)
                return Corrupt(key);
            entries[i] = stored.Substring(at, length);
            at += length;
        }
        return entries;
    }

    /// <summary>
    /// The fill is for a missing key only. A value that is present but corrupt gives an empty
    /// array, not one of the asked size.
    /// </summary>
    public static string[] GetStringArray(string key, string fallback, int size) =>
        Preferences.HasKey(key) ? GetStringArray(key) : Enumerable.Repeat(fallback, size).ToArray();

    public static int[] GetIntArray(string key)
    {
        if (!Preferences.HasKey(key))
            return [];
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(Preferences.GetString(key));
        }
        catch (FormatException)
        {
            return Corrupt<int>(key, []);
        }
        // One kind byte plus four bytes per number: two numbers take 9 bytes, and 9 % 4 is 1.
        // Passing this also proves that bytes[0] exists.
        if (bytes.Length % 4 != 1)
            return Corrupt<int>(key, []);
        if (bytes[0] != IntArrayKind)
        {
            Log.Error(key + " is not a Int32 array");
            return [];
        }
        var values = new int[(bytes.Length - 1) / 4];
        // The lowest byte comes first: 44, 1, 0, 0 gives 44 + 256 = 300. The fourth byte carries
        // the sign, so four bytes of 255 give -1.
        for (var i = 0; i < values.Length; i++)
            values[i] = bytes[1 + i * 4] | bytes[2 + i * 4] << 8 | bytes[3 + i * 4] << 16 | bytes[4 + i * 4] << 24;
        return values;
    }

    public static int[] GetIntArray(string key, int fallback, int size) =>
        Preferences.HasKey(key) ? GetIntArray(key) : Enumerable.Repeat(fallback, size).ToArray();

    static string[] Corrupt(string key) => Corrupt<string>(key, []);

    static T[] Corrupt<T>(string key, T[] empty)
    {
        Log.Error("Corrupt preference file for " + key);
        return empty;
    }
}
