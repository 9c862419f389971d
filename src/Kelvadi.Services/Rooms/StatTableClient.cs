namespace Kelvadi.Services.Rooms;

public enum QueryType
{
    GetTable,
}

/// <summary>Fetches a table from the stat service, as a JSON array of rows.</summary>
public sealed class StatTableClient(string address, string spreadsheetId, string password, TimeSpan timeout)
{
    /// <summary>Raised with the query's type, the tables' names and their texts. A failure raises nothing.</summary>
    public event Action<QueryType, IReadOnlyList<string>, IReadOnlyList<string>>? ProcessedResponse;

    /// <summary>A routine that asks for one table and waits for it.</summary>
    public IEnumerator<Wait> GetTable(string name)
    {
        World world = World.Current;
        bool isPrivate = Uri.TryCreate(address, UriKind.Absolute, out Uri? service) && (service.IsLoopback || service.Scheme == "https");
        if (!isPrivate && password.Length > 0)
            world.Log.Warning("The stat table's password is not sent, since its address is not encrypted.");

        var form = new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["action"] = nameof(QueryType.GetTable),
            ["type"] = name,
            ["ssid"] = spreadsheetId,
            ["pass"] = isPrivate ? password : "",
        });
        WebRequest request = world.Web.Send(HttpMethod.Post, address, form, timeout);
        yield return Wait.Until(() => request.IsDone);

        if (request.Error is null)
            ProcessedResponse?.Invoke(QueryType.GetTable, [name], [request.Text]);
        else
            world.Log.Info($"The table '{name}' could not be fetched: {request.Error}");
    }
}
