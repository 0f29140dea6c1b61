using Mirevale.Game.Foundation;

namespace Mirevale.Game.MiniGames.Memory;

/// <summary>
/// What the opponent says. Each character may have its own lines in the chat file, one element named after
/// the character (blanks as "_") for each line, with the chat id and the text; "|" separates variants. A
/// character without lines of its own speaks the game's texts for the chat ids.
/// </summary>
public sealed class MemoryChats
{
    /// <summary>The chat file in the assets folder.</summary>
    public const string ResourceName = "memory/Chat";

    public const string Welcome = "memory_chat_welcome";
    public const string PlayerTurn = "memory_chat_player_turn";
    public const string CpuTurn = "memory_chat_cpu_turn";
    public const string PlayerMatch = "memory_chat_player_match";
    public const string CpuMatch = "memory_chat_cpu_match";
    public const string PlayerNoMatch = "memory_chat_player_no_match";
    public const string CpuNoMatch = "memory_chat_cpu_no_match";
    public const string PlayerWon = "memory_chat_player_won";
    public const string CpuWon = "memory_chat_cpu_won";

    public static readonly string[] Ids = [Welcome, PlayerTurn, CpuTurn, PlayerMatch, CpuMatch, PlayerNoMatch, CpuNoMatch, PlayerWon, CpuWon];

    readonly Dictionary<string, string> _chats = [];

    /// <summary>The character's own lines, by chat id.</summary>
    public IReadOnlyDictionary<string, string> Lines => _chats;

    /// <summary>Reads one character's lines from the chat file's text; a later line with the same id replaces an earlier one.</summary>
    public static MemoryChats ImportChats(string xml, string characterName)
    {
        var chats = new MemoryChats();
        if (xml.Length == 0)
            return chats;
        var name = characterName.Replace(' ', '_');
        var root = XMLParser.Parse(xml);
        var lines = root.GetNodeList("data>0>" + name);
        for (var i = 0; i < (lines?.Count ?? 0); i++)
        {
            var id = root.GetValue($"data>0>{name}>{i}>@id") ?? "";
            if (id.Length > 0)
                chats._chats[id] = root.GetValue($"data>0>{name}>{i}>@text") ?? "";
        }
        return chats;
    }

    /// <summary>The line for a chat id, with one of its variants chosen.</summary>
    public string GetChat(string id) =>
        _chats.TryGetValue(id, out var text) ? Translations.ProcessTranslation(id, text) : Translations.translate(id);
}
