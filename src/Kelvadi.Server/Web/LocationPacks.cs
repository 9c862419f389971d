using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;

namespace Kelvadi.Server.Web;

/// <summary>
/// Makes the list, and each location's pack, descriptor and icon, from the sources in <c>locations/</c> when first asked.
/// Requests are answered from memory, so no path from outside ever reaches the disk.
/// </summary>
internal sealed class LocationPacks(IOptions<ServerOptions> options, ILogger<LocationPacks> log)
{
    public const string Route = "/games/com.tolvane.kelvadi/bundles/desktop/v7/{**path}";

    private const string PackType = "application/zip";

    private static readonly string[] PackedFiles = ["island.json", "tune.json", "texts.json"];

    // Any fixed date: the same sources must give the same bytes, or a descriptor would not fit the pack of a restarted server.
    private static readonly DateTimeOffset PackingDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly int _packBytesPerSecond = options.Value.PackBytesPerSecond;

    private readonly Lazy<Dictionary<string, Download>> _downloads =
        new(() => Publish(Path.Combine(options.Value.ContentFolder, "locations"), options.Value.LocationsVersion, log));

    public static IResult Answer(string? path, LocationPacks packs) =>
        !packs._downloads.Value.TryGetValue(path ?? "", out Download? found) ? Results.NotFound()
        : found.IsPack && packs._packBytesPerSecond > 0 ? new Trickle(found, packs._packBytesPerSecond)
        : Results.Bytes(found.Bytes, found.MediaType);

    private static Dictionary<string, Download> Publish(string root, int version, ILogger log)
    {
        Dictionary<string, Download> downloads = [];
        List<(string Name, Listing Listing, Dictionary<string, string>? Titles)> listed = [];
        foreach (string folder in Directory.Exists(root) ? Directory.GetDirectories(root).Order().ToArray() : [])
        {
            try
            {
                string name = Path.GetFileName(folder), stem = $"{name}/{name}";
                Listing listing = ReadListing(Path.Combine(folder, "listing.json"));
                (byte[] pack, byte[] icon) = (Zip(folder), File.ReadAllBytes(Path.Combine(folder, "icon.png")));
                string hash = Convert.ToHexStringLower(MD5.HashData(pack));
                downloads[$"{stem}.bundle"] = new Download(pack, PackType);
                downloads[$"{stem}.desc"] = AsJson(new { Md5Hash = hash, DownloadedCompletely = false });
                downloads[$"{stem}.icon"] = new Download(icon, "image/png");
                listed.Add((name, listing, TitlesOf(name, Path.Combine(folder, "texts.json"))));
            }
            catch (Exception failure) when (failure is IOException or JsonException or UnauthorizedAccessException)
            {
                log.LogError("The location in {Folder} is left out: {Reason}", folder, failure.Message);
            }
        }

        // A game from before titles were listed reads only descName, and shows it in every language.
        var bundles = listed.OrderBy(it => it.Listing.Order)
            .Select(it => new { name = it.Name, descName = it.Listing.Title, price = it.Listing.Price, titles = it.Titles });
        downloads["list"] = AsJson(new { bundles, version });
        return downloads;
    }

    private static Listing ReadListing(string path) =>
        JsonSerializer.Deserialize<Listing>(File.ReadAllText(path), JsonSerializerOptions.Web) ?? throw new JsonException();

    /// <summary>The island's own name in each of its languages, as its texts give it once it is downloaded.</summary>
    private static Dictionary<string, string>? TitlesOf(string name, string path) =>
        JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(File.ReadAllText(path))?
            .GetValueOrDefault($"Location/{name}");

    private static Download AsJson<T>(T record) => new(JsonSerializer.SerializeToUtf8Bytes(record), "application/json");

    private static byte[] Zip(string folder)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (string file in PackedFiles)
            {
                ZipArchiveEntry entry = zip.CreateEntry(file);
                entry.LastWriteTime = PackingDate;
                using Stream packed = entry.Open();
                packed.Write(File.ReadAllBytes(Path.Combine(folder, file)));
            }
        }

        return bytes.ToArray();
    }

    private sealed record Listing(string Title, int Price, int Order);

    private sealed record Download(byte[] Bytes, string MediaType)
    {
        public bool IsPack => MediaType == PackType;
    }

    /// <summary>Sends a file a tenth of a second's worth at a time, with its whole length announced first.</summary>
    private sealed class Trickle(Download download, int bytesPerSecond) : IResult
    {
        private static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.1);

        public async Task ExecuteAsync(HttpContext context)
        {
            (context.Response.ContentType, context.Response.ContentLength) = (download.MediaType, download.Bytes.Length);
            int chunk = Math.Max(1, bytesPerSecond / 10);
            try
            {
                for (int start = 0; start < download.Bytes.Length; start += chunk)
                {
                    await context.Response.Body.WriteAsync(
                        download.Bytes.AsMemory(start, Math.Min(chunk, download.Bytes.Length - start)), context.RequestAborted);
                    await context.Response.Body.FlushAsync(context.RequestAborted);
                    await Task.Delay(Pause, context.RequestAborted);
                }
            }
            catch (OperationCanceledException) when (context.RequestAborted.IsCancellationRequested)
            {
                // The game cancelled, or gave up: nobody is left to answer.
            }
        }
    }
}
