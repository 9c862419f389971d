using System.Security.Cryptography;
using System.Text;

namespace Kelvadi.Server.Web;

/// <summary>Answers a form that asks for a table with that table's rows, as a JSON array.</summary>
internal static class StatTables
{
    public const string Path = "/tables";

    private const string AnimalStats = "AnimalStats";

    public static async Task<IResult> Answer(HttpRequest request, IOptions<ServerOptions> options)
    {
        if (!request.HasFormContentType)
            return Results.BadRequest();

        IFormCollection form = await request.ReadFormAsync();
        if (options.Value.TablePassword is { Length: > 0 } password && !Matches(form["pass"].ToString(), password))
            return Results.Unauthorized();

        string file = System.IO.Path.GetFullPath(System.IO.Path.Combine(options.Value.ContentFolder, "tables", AnimalStats + ".json"));
        return form["action"] == "GetTable" && form["type"] == AnimalStats && File.Exists(file)
            ? Results.File(file, "application/json")
            : Results.NotFound();
    }

    // Hashed first, so that the time taken gives away neither the password's letters nor its length.
    private static bool Matches(string given, string password) => CryptographicOperations.FixedTimeEquals(
        SHA256.HashData(Encoding.UTF8.GetBytes(given)), SHA256.HashData(Encoding.UTF8.GetBytes(password)));
}
