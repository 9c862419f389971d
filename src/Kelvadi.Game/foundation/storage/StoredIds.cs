using System.Globalization;

namespace Kelvadi.Game.Foundation;

/// <summary>Lists of ids as they are stored: one text, with a semicolon after every id.</summary>
public static class StoredIds
{
    public static string Join(IEnumerable<int> ids) => string.Concat(ids.Select(id => id.ToString(CultureInfo.InvariantCulture) + ";"));

    /// <summary>A piece that is not an id is reported and passed over, so that it costs none of the others.</summary>
    public static List<int> Split(string text)
    {
        List<int> ids = [];
        foreach (string piece in text.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out int id))
                ids.Add(id);
            else
                Log.ErrF("The stored id '{0}' is not a number", piece);
        }

        return ids;
    }
}
