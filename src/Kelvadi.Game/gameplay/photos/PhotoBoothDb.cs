/*
 * Spreads each photograph over two stores: the list of ids, the frame and the caption lie in local
 * storage, and the image is a file in the data folder. The id ties them together, as it ends each
 * key and forms part of the file name. Reading everything starts from the id list, so a picture
 * that is not listed there does not show up in GetAllPics.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>Where photographs, their frames and their captions are kept between runs.</summary>
public static class PhotoBoothDb
{
    private const string NewIdKey = "tolvane_booth_id";
    private const string IdsKey = "tolvane_booth_pic_ids";
    private const string FrameKeyPrefix = "tolvane_frame_for_pic_";
    private const string TextKeyPrefix = "tolvane_text_for_pic_";
    private const string UsualText = "#kelvadi";

    public static int NewPicId { get => LocalStorage.GetInt(NewIdKey, 0); set => LocalStorage.SetInt(NewIdKey, value); }

    public static string PicIdsList { get => LocalStorage.GetString(IdsKey, ""); set => LocalStorage.SetString(IdsKey, value); }

    public static List<int> GetPicIds() => StoredIds.Split(PicIdsList);

    public static List<PolaroidPicture> GetAllPics() => [.. GetPicIds().Select(GetPicById)];

    /// <summary>
    /// Missing parts do not fail: the frame falls back to 0, the caption to the usual text and the
    /// image to null.
    /// </summary>
    public static PolaroidPicture GetPicById(int id) => new(
        id, LocalStorage.GetInt(FrameKeyPrefix + id, 0), LocalStorage.GetString(TextKeyPrefix + id, UsualText), LoadTexForPic(id));

    public static Picture? LoadTexForPic(int picId) =>
        File.Exists(GetPathForId(picId)) ? Picture.Decode(File.ReadAllBytes(GetPathForId(picId))) : null;

    /// <summary>
    /// No separator is added here, so Join must write a single id in a form that can directly
    /// follow the stored ones.
    /// </summary>
    public static void AddPicId(int id) => PicIdsList += StoredIds.Join([id]);

    public static void RemovePicId(int id)
    {
        List<int> ids = GetPicIds();
        // Takes out the first match only, and an unknown id leaves the list as it was.
        ids.Remove(id);
        PicIdsList = StoredIds.Join(ids);
    }

    public static string GetFilenameForId(int id) => $"polaroid_pic_{id}.jpg";

    public static string GetPathForId(int id) => Path.Combine(World.Current.DataFolder ?? "", GetFilenameForId(id));
}
