/*
 * The id list says which cubs the player has, and the dictionary holds their records, including
 * those of cubs already released. Other code changes the records in memory, and the changes reach
 * LocalStorage only through Save or SaveCub. The id list is written by itself whenever a cub is
 * added or removed.
 */
namespace Kelvadi.Game.Family;

/// <summary>The records of the cubs. They are loaded on first use, live in memory, and are written when asked.</summary>
public static class CubDatabase
{
    public const string CubCounterKey = "tolvane_cub_counter";

    private const string IdsKey = "tolvane_cub_ids";
    private const string NameKey = "tolvane_name";
    /// <summary>
    /// The stored number is 1 for a girl and 0 for a boy, whatever the key's text suggests, so a
    /// missing entry reads as a boy.
    /// </summary>
    private const string IsGirlKey = "tolvane_isBoy";
    private const string HungerKey = "tolvane_hunger";
    private const string HungerTimeKey = "tolvane_hunger_timer";
    private const string JoyKey = "tolvane_joy";
    private const string JoyTimeKey = "tolvane_joy_timer";
    private const string HealthKey = "tolvane_health";
    private const string HealTimeKey = "tolvane_health_timer";
    private const string ProgressKey = "tolvane_progress";
    private const string ProgressTimeKey = "tolvane_progress_timer";
    private const float NewbornLevel = 0.5f;

    /// <summary>A released cub's record stays here until its home model goes.</summary>
    public static readonly Dictionary<int, CubData> cubData = [];

    /// <summary>The cubs that the player has, oldest first.</summary>
    public static readonly List<int> cubIds;

    /// <summary>
    /// Runs once, at the first use of a member that is not a constant, which is why calling the
    /// empty Init is enough. The ids must be read before LoadCubs walks them.
    /// </summary>
    static CubDatabase()
    {
        cubIds = GetCubIds();
        LoadCubs();
        CreateDbSaver();
        RpgDataUtils.OnDeletedAll += Forget;
    }

    /// <summary>The id that the next cub will get.</summary>
    public static int CubCounter
    {
        get => LocalStorage.GetInt(CubCounterKey, 0);
        set => LocalStorage.SetInt(CubCounterKey, value);
    }

    /// <summary>Makes the records load now.</summary>
    public static void Init() { }

    /// <summary>
    /// Duplicates are dropped because LoadCubs adds each id to a dictionary, and a repeated key
    /// would throw inside the static constructor and leave the whole class unusable.
    /// </summary>
    public static List<int> GetCubIds() => [.. StoredIds.Split(LocalStorage.GetString(IdsKey, "")).Distinct()];

    public static CubData AddCub(string name, bool isBoy)
    {
        // The cub takes the counter's old value: with 3 stored, it gets id 3 and 4 is stored.
        // Nothing is saved under a new id yet, so the read yields a newborn's defaults.
        CubData cub = GetCubDataInternal(CubCounter++);
        (cub.cubName, cub.isBoy) = (name, isBoy);
        cubData.Add(cub.id, cub);
        AddCubId(cub.id);
        SaveCub(cub);
        return cub;
    }

    /// <summary>
    /// Only the id goes. The record stays in memory and its stored values remain, but Save passes
    /// it over from now on and the next run does not load it.
    /// </summary>
    public static void RemoveCub(int cubId)
    {
        cubIds.Remove(cubId);
        SaveIds();
    }

    public static void Save() => cubIds.ForEach(SaveCub);

    /// <summary>
    /// Throws when no record with this id is in memory.
    /// </summary>
    public static void SaveCub(int cubId) => SaveCub(cubData[cubId]);

    public static void SaveCub(CubData data)
    {
        LocalStorage.SetString(NameKey + data.id, data.cubName);
        LocalStorage.SetInt(IsGirlKey + data.id, data.isBoy ? 0 : 1);
        // Hunger, joy and health are clamped only in what is written; the record in memory keeps
        // its value, and growth is written as it is.
        LocalStorage.SetFloat(HungerKey + data.id, Scalar.Clamp01(data.hungerLevel));
        StoredText.Write(HungerTimeKey + data.id, data.hungerTime);
        LocalStorage.SetFloat(JoyKey + data.id, Scalar.Clamp01(data.joyLevel));
        StoredText.Write(JoyTimeKey + data.id, data.joyTime);
        LocalStorage.SetFloat(HealthKey + data.id, Scalar.Clamp01(data.health));
        StoredText.Write(HealTimeKey + data.id, data.healTime);
        LocalStorage.SetFloat(ProgressKey + data.id, data.progress);
        StoredText.Write(ProgressTimeKey + data.id, data.lastTime);
    }

    private static void LoadCubs()
    {
        foreach (int id in cubIds)
            cubData.Add(id, GetCubDataInternal(id));
    }

    /// <summary>
    /// The saver has to outlive scene changes, or the cubs would stop ticking and would no longer
    /// be saved on quitting.
    /// </summary>
    private static void CreateDbSaver() => Utils.KeepAcrossScenes(new SceneObject(nameof(CubDbSaver), new CubDbSaver()).Spawn());

    /// <summary>
    /// Levels with no stored value start at 0.5 for hunger and joy, 1 for health and 0 for growth,
    /// and times start at the present moment.
    /// </summary>
    private static CubData GetCubDataInternal(int cubId) => new()
    {
        id = cubId,
        cubName = LocalStorage.GetString(NameKey + cubId, ""),
        isBoy = LocalStorage.GetInt(IsGirlKey + cubId, 0) == 0,
        hungerLevel = LocalStorage.GetFloat(HungerKey + cubId, NewbornLevel),
        hungerTime = ReadTime(HungerTimeKey + cubId),
        joyLevel = LocalStorage.GetFloat(JoyKey + cubId, NewbornLevel),
        joyTime = ReadTime(JoyTimeKey + cubId),
        health = LocalStorage.GetFloat(HealthKey + cubId, 1f),
        healTime = ReadTime(HealTimeKey + cubId),
        progress = LocalStorage.GetFloat(ProgressKey + cubId, 0f),
        lastTime = ReadTime(ProgressTimeKey + cubId),
    };

    // No time lies before the clock's beginning, and so no difference of two times overflows.
    private static long ReadTime(string key) => Math.Max(0L, StoredText.Read(key, TimelineUtils.CurrentTimeMilis()));

    private static void AddCubId(int id)
    {
        cubIds.Add(id);
        SaveIds();
    }

    private static void SaveIds() => LocalStorage.SetString(IdsKey, StoredIds.Join(cubIds));

    /// <summary>
    /// Empties the collections in place, so code that holds a reference to them sees the wipe too.
    /// </summary>
    private static void Forget()
    {
        cubIds.Clear();
        cubData.Clear();
    }
}
