/*
 * Loads the creatures' stats from the web service and keeps them by name. The first loader to be
 * created requests the table, and the reply comes to ParseData, which checks every row before it
 * stores any. Others can ask for a row with GetStats or be told of each through OnStatsUpdated.
 */
using System.Text.Json;

namespace Kelvadi.Game.Online;

/// <summary>One row of the server's table of creatures.</summary>
public sealed record AnimalStats(
    string name, int attack, int health, float hitDistance, float hitAngle, float senseDistance, int rewardXp, int rewardMana, int rewardHealth)
{
    /// <summary>
    /// Joining whole numbers with | leaves the sign bit set if any is negative, so one test covers
    /// all four: 12 | -1 is -1 and fails. Likewise a single infinite or NaN distance or angle
    /// spoils the sum.
    /// </summary>
    internal bool IsSound => name is not null && health > 0 && (attack | rewardXp | rewardMana | rewardHealth) >= 0
        && hitDistance > 0f && hitAngle >= 0f && senseDistance > 0f && float.IsFinite(hitDistance + hitAngle + senseDistance);
}

/// <summary>Fetches, once in a run, the table with which the server can retune the online creatures without a new build.</summary>
public sealed class GoogleSheetDataLoader : Component
{
    private const string TableName = "AnimalStats";

    private readonly Dictionary<string, AnimalStats> _stats = [];

    public static event Action<AnimalStats>? OnStatsUpdated;

    public static GoogleSheetDataLoader? I { get => field.IfAlive(); private set; }

    /// <summary>
    /// Gives null for an unknown name, and for every name until a table has been taken, so callers
    /// need values of their own to fall back on.
    /// </summary>
    public AnimalStats? GetStats(string name) => _stats.GetValueOrDefault(name);

    /// <summary>Takes a table whole or not at all. Of two rows with one name, the later holds.</summary>
    public void ParseData(QueryType query, IReadOnlyList<string> tableNames, IReadOnlyList<string> jsonTexts)
    {
        if (query != QueryType.GetTable)
            World.Log.Error("Query type: " + query);
        else if (tableNames[0] != TableName)
            World.Log.Error("Incorrect table: " + tableNames[0]);
        else if (ReadRows(jsonTexts[0]) is not { } rows)
            World.Log.Error($"The table '{TableName}' is malformed and has been ignored.");
        else
            Array.ForEach(rows, Keep);
    }

    protected override void WhenCreated()
    {
        // A later copy stops here, so it neither replaces the instance nor fetches the table
        // again.
        if (!Utils.KeepFirstAcrossScenes(Object, I))
            return;

        I = this;
        var client = new StatTableClient(
            CoreConfig.webServiceUrl, CoreConfig.spreadsheetId, CoreConfig.servicePassword, TimeSpan.FromSeconds(CoreConfig.timeOutLimit));
        // Subscribed before the request runs, so the reply finds its handler.
        client.ProcessedResponse += ParseData;
        Run(client.GetTable(TableName));
    }

    private static AnimalStats[]? ReadRows(string json)
    {
        try
        {
            AnimalStats[] rows = Json.Read<AnimalStats[]>(json);
            // A null row fails the pattern as well. An empty table passes and changes nothing.
            return Array.TrueForAll(rows, row => row is { IsSound: true }) ? rows : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Keep(AnimalStats row)
    {
        // Stored before the event is raised, so a handler that calls GetStats already finds the
        // new row.
        _stats[row.name] = row;
        OnStatsUpdated?.Invoke(row);
    }
}
