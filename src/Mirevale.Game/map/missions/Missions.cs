/*
 * Keeps the mission catalogue in one static list and answers questions about it. Init rebuilds the
 * list from the parsed XML, adds the first egg mission from its own JSON file if land 1, portal 0
 * is free, and lets checkForLoopMissions take that place out again on later loops. The queries
 * filter the list in file order, so they find nothing before Init or after Dispose. The daily, egg
 * and special missions stay outside it: each read of their properties builds a new object, and a
 * change to one is not seen through the next.
 */
using System.Globalization;
using System.Text.Json;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Rewards;

namespace Mirevale.Game.Map;

/// <summary>
/// Every mission of every land, read from the missions section of the items file each time the catalogue
/// loads, with the first egg mission and the built-in quests.
/// </summary>
public static class Missions
{
    public const string FirstEggMissionFile = "Mission1_0";
    public const string DailyCharacter = "Zidiraze Direri";
    public const string GuideCharacter = "Zuvir";

    /// <summary>
    /// Init fills a separate list and assigns it at the end, so a portal that cannot be read leaves
    /// the previous catalogue in place.
    /// </summary>
    static List<Mission> _missions = [];
    static Mission? FirstEggMission;

    public static IReadOnlyList<Mission> All => _missions;

    /// <summary>Reads the missions of the parsed items file.</summary>
    public static void Init(XMLNode root)
    {
        FirstEggMission = ReadFirstEggMission();
        var list = new List<Mission>();
        // A file without the missions section counts as zero rows and gives an empty catalogue,
        // not an error.
        var count = root.GetNodeList("data>0>missions>0>m")?.Count ?? 0;
        // The mission whose steps are being gathered; it enters the list only when the next one
        // begins or the rows end.
        Mission? building = null;
        for (var n = 0; n < count; n++)
        {
            var e = root.GetNode("data>0>missions>0>m>" + n)!;
            var portal = Attr(e, "portal");
            // A row with a portal opens a mission and is also its first step; rows without one add
            // steps to it. Portals "0-3", "", "0-5" give two missions, with two steps and one. The
            // row number becomes the id, so theirs are 0 and 2.
            if (portal != "")
            {
                if (building != null)
                    list.Add(building);
                var (land, start) = ReadPortal(portal);
                building = new Mission(Decode(Attr(e, "title")), start, land, n, Attr(e, "group"));
            }
            // Rows ahead of the first portal belong to no mission and are skipped.
            if (building == null)
                continue;
            // The step's index is the number of steps already there, so each mission counts from
            // 0.
            building.AddStep(Attr(e, "character"), Decode(Attr(e, "text")), Attr(e, "item_id"), Attr(e, "reward"), Attr(e, "effect"), building.MissionSteps.Count);
        }
        // No further portal row follows the last mission, so it is added here.
        if (building != null)
            list.Add(building);
        if (ReleaseConfig.UseCreatureGame && FirstEggMission != null && !list.Any(m => m.Land == 1 && m.StartPortal == 0))
        {
            // Goes in before the first mission outside land 0, or at the end if there is none:
            // lands 0, 0, 1 give position 2. The place matters because queries and group locks
            // follow list order.
            var at = list.FindIndex(m => m.Land != 0);
            list.Insert(at < 0 ? list.Count : at, FirstEggMission);
        }
        _missions = list;
        // Must come after the assignment above, since it searches and edits _missions.
        checkForLoopMissions();
    }

    public static void Dispose()
    {
        _missions = [];
        FirstEggMission = null;
    }

    /// <summary>
    /// A missing attribute and an empty one look the same to callers: both are "".
    /// </summary>
    static string Attr(XMLNode e, string name) => e.GetValue("@" + name) ?? "";

    /// <summary>
    /// The ampersand is decoded last, so "&amp;amp;apos;" ends as the literal "&amp;apos;" and is
    /// not decoded twice.
    /// </summary>
    static string Decode(string text) => text.Replace("&apos;", "'").Replace("&amp;", "&");

    // "land-portal"; anything else is a content error that fails the catalogue's load.
    static (int land, int portal) ReadPortal(string text)
    {
        // "1-4" is land 1, portal 4. A negative number such as "-1-4" splits into three parts and
        // is refused.
        var parts = text.Split('-');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var land)
            || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var portal))
            throw new FormatException("A mission's portal \"" + text + "\" is not a land and a portal joined by \"-\".");
        return (land, portal);
    }

    static Mission? ReadFirstEggMission()
    {
        var text = AssetLoader.LoadText_Sync(FirstEggMissionFile, fromAssets: true);
        // Empty text means there is no such mission; Init then adds none.
        if (text == "")
            return null;
        try
        {
            using var doc = JsonDocument.Parse(text);
            var o = doc.RootElement;
            var m = new Mission(Str(o, "Title"), Int(o, "StartPortal"), Int(o, "Land"), Int(o, "id"), Str(o, "Group"), fromText: true)
            {
                PlayedBefore = o.TryGetProperty("PlayedBefore", out var p) && p.ValueKind == JsonValueKind.True,
            };
            // These steps go straight into the list and keep the index written in the file, unlike
            // the XML rows, which are numbered as they are added.
            if (o.TryGetProperty("MissionSteps", out var steps) && steps.ValueKind == JsonValueKind.Array)
                foreach (var s in steps.EnumerateArray())
                    m.MissionSteps.Add(new MissionStep
                    {
                        index = Int(s, "index"),
                        isEmpty = s.TryGetProperty("isEmpty", out var e) && e.ValueKind == JsonValueKind.True,
                        character = Str(s, "character"),
                        text = Str(s, "text"),
                        item_id = Str(s, "item_id"),
                        reward = Str(s, "reward"),
                        effect = Str(s, "effect"),
                    });
            m.Reward = Str(o, "Reward");
            return m;
        }
        catch (JsonException e)
        {
            // Malformed JSON costs only this mission: it is logged, and Init carries on with the
            // XML ones.
            Log.Error("The first egg mission cannot be read: " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// A field that is absent or of another type reads as "", so an incomplete file still gives a
    /// mission.
    /// </summary>
    static string Str(JsonElement o, string name) => o.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : "";

    /// <summary>
    /// Anything but a number that fits an int reads as 0, including 1.5 and values too large.
    /// </summary>
    static int Int(JsonElement o, string name) => o.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) ? i : 0;

    // ---------------------------------------------------------------- queries

    public static Mission? getMission(int land, int portal) => _missions.FirstOrDefault(m => m.Land == land && m.StartPortal == portal);

    /// <summary>A land's missions in file order; -1 the current land, -2 every land there is.</summary>
    public static List<Mission> getLandMissions(int land)
    {
        if (land == -2)
            return [.. _missions.Where(m => m.Land < Storage.setCount)];
        if (land == -1)
            land = Storage.CurrentLand;
        // A new list each time, so callers may sort or trim it without touching the catalogue.
        return [.. _missions.Where(m => m.Land == land)];
    }

    public static List<Mission> getCompletedMissions(int land) => [.. getLandMissions(land).Where(m => m.IsCompleted)];

    public static Mission? getActiveMissionWithReward(string reward) =>
        getLandMissions(-1).FirstOrDefault(m => m.Reward == reward && m.ShouldShowOnMap);

    public static bool existMissionWithReward(string reward) => getLandMissions(-1).Any(m => m.Reward == reward);

    /// <summary>
    /// Steps without an item hold "", so an empty id would match nearly any land; it is refused
    /// first.
    /// </summary>
    public static bool isItemUsedInCurrentLand(string itemId) =>
        itemId != "" && getLandMissions(-1).Any(m => m.MissionSteps.Any(s => s.item_id == itemId));

    /// <summary>Missions of one group are offered one at a time, in file order.</summary>
    public static bool isLockedBecauseOfGroup(Mission mission)
    {
        var at = _missions.IndexOf(mission);
        // Covers the first mission, which has none before it, and one not in the list, such as a
        // built-in, where IndexOf gives -1.
        if (at <= 0 || mission.Group == "")
            return false;
        // One unfinished earlier member is enough to lock. With a group at positions 2, 5 and 9
        // and only 2 completed, 5 is open and 9 stays locked.
        for (var i = 0; i < at; i++)
            if (_missions[i].Group == mission.Group && !_missions[i].IsCompleted)
                return true;
        return false;
    }

    /// <summary>Who the player has met: the guide, the sage, then the speakers of every finished mission so far.</summary>
    public static List<string> CharactersMetSoFar
    {
        get
        {
            // Names are kept in the order of first meeting, and the Contains check keeps each to
            // one entry.
            var met = new List<string> { GuideCharacter, DailyCharacter };
            for (var land = 0; land <= Storage.CurrentLand; land++)
                foreach (var m in getCompletedMissions(land))
                    foreach (var s in m.MissionSteps)
                        if (s.character != "" && !met.Contains(s.character))
                            met.Add(s.character);
            return met;
        }
    }

    /// <summary>From the second loop on, the first egg mission has been played and is not offered again.</summary>
    public static void checkForLoopMissions()
    {
        // Init calls this after each load, because the rebuilt list contains the mission again.
        if (getMission(1, 0) != null && Storage.Loop > 1)
            removeMission(1, 0);
    }

    /// <summary>
    /// Edits the live list, so a reference taken from All sees the removal too.
    /// </summary>
    public static void removeMission(int land, int portal) => _missions.RemoveAll(m => m.Land == land && m.StartPortal == portal);

    // ---------------------------------------------------------------- built-in missions

    public static Mission DailyMission
    {
        get
        {
            // Takes the land and the translations current at the moment of reading.
            var m = new Mission(Translations.translate("daily_quest_title"), 0, Storage.CurrentLand, Mission.DAILY_MISSION_ID, "");
            m.AddStep(DailyCharacter, Translations.translate("daily_quest_intro"));
            m.AddStep(DailyCharacter, Translations.translate("daily_quest_intermezzo"));
            // The intermezzo is added twice to give four steps, 0 to 3; only the last carries the
            // chest.
            m.AddStep(DailyCharacter, Translations.translate("daily_quest_intermezzo"));
            m.AddStep(DailyCharacter, Translations.translate("daily_quest_end"), reward: RewardScreen.ChestReward);
            return m;
        }
    }

    public static Mission EggMission
    {
        get
        {
            var m = new Mission(Translations.translate("egg_quest_title"), 0, Storage.CurrentLand, Mission.EGG_MISSION_ID, "");
            m.AddStep(GuideCharacter, Translations.translate("egg_quest_intro"));
            m.AddStep(GuideCharacter, Translations.translate("egg_quest_end"), reward: EggReward);
            return m;
        }
    }

    public const string EggReward = "item:card_egg";

    /// <summary>
    /// Has no title and no steps; its id alone tells it apart, and land 0, portal 0 is only filler.
    /// </summary>
    static Mission Special(int id) => new("", 0, 0, id, "");

    public static Mission DigGameMission => Special(Mission.DIG_GAME_MISSION_ID);
    public static Mission Match3GameMission => Special(Mission.MATCH3_GAME_MISSION_ID);
    public static Mission UpdateMission => Special(Mission.UPDATE_NOW_ID);
    public static Mission CloudMission => Special(Mission.CLOUD_MISSION_ID);
    public static Mission FishGameMission => Special(Mission.FISH_GAME_MISSION_ID);
    public static Mission MemoryGameMission => Special(Mission.MEMORY_GAME_MISSION_ID);
    public static Mission WordSearchMission => Special(Mission.WORD_SEARCH_MISSION_ID);
    public static Mission MoreGamesMission => Special(Mission.MORE_GAMES_MISSION_ID);
    public static Mission GoldenGooseMission => Special(Mission.GOLDEN_GOOSE_ID);
    public static Mission MahjongMission => Special(Mission.MAHJONG_MISSION_ID);
    public static Mission JigsortMission => Special(Mission.JIGSORT_MISSION_ID);
}
