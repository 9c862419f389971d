/*
 * Each test starts a server of its own with the settings it needs, then asks it for content over
 * plain HTTP and checks the status or the bytes that come back. The tests cover which paths are
 * answered, a pack fetched while its sending is slowed, and tables asked for by a posted form. The
 * address exists only once Start has run, so that call comes first, and the base class stops the
 * server when the test is over.
 */
using System.Net;

namespace Kelvadi.Server.Tests;

public sealed class WebTests : ServerTest
{
    private const string Locations = "/games/com.tolvane.kelvadi/bundles/desktop/v7/";

    /// <summary>
    /// One client serves all the tests although each has its own server, since requests carry the
    /// whole address and the client keeps no base address.
    /// </summary>
    private static readonly HttpClient Http = new();

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    /// <summary>
    /// The encoded rows spell a slash as %2f or a dot as %2e, so that the step up to the tables is
    /// tried in several forms as well as by its plain path.
    /// </summary>
    [Theory]
    [InlineData("HEAD", "/", HttpStatusCode.OK)]
    [InlineData("GET", "/promo/test.json", HttpStatusCode.OK)]
    [InlineData("GET", "/tables/AnimalStats.json", HttpStatusCode.NotFound)]
    [InlineData("GET", "/..%2ftables%2fAnimalStats.json", HttpStatusCode.NotFound)]
    [InlineData("GET", "/promo/%2e%2e/%2e%2e/tables/AnimalStats.json", HttpStatusCode.NotFound)]
    [InlineData("GET", "/locations/winter/island.json", HttpStatusCode.NotFound)]
    [InlineData("GET", Locations + "winter/listing.json", HttpStatusCode.NotFound)]
    [InlineData("GET", Locations + "..%2ftables%2fAnimalStats.json", HttpStatusCode.NotFound)]
    public async Task Only_the_public_content_is_served(string method, string path, HttpStatusCode status)
    {
        Start();
        // Uri would otherwise tidy the path before sending:
        // /promo/%2e%2e/%2e%2e/tables/AnimalStats.json would leave as /tables/AnimalStats.json and
        // merely repeat the plain row.
        var address = new Uri(Address + path, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });

        Assert.Equal(status, (await Http.SendAsync(new HttpRequestMessage(new HttpMethod(method), address), Cancel)).StatusCode);
    }

    [Fact]
    public async Task A_pack_sent_slowly_arrives_whole_and_fits_its_descriptor()
    {
        Start("--Kelvadi:PackBytesPerSecond=20000");
        using HttpResponseMessage answer = await Http.GetAsync(
            Address + Locations + "volcano/volcano.bundle", HttpCompletionOption.ResponseHeadersRead, Cancel);
        byte[] pack = await answer.Content.ReadAsByteArrayAsync(Cancel);
        string descriptor = await Http.GetStringAsync(Address + Locations + "volcano/volcano.desc", Cancel);

        Assert.True(pack.Length > 4000, "The pack should take several pieces to send.");
        Assert.Equal(pack.Length, answer.Content.Headers.ContentLength);
        // The search minds case, so the descriptor has to hold the pack's MD5 in lower-case hex,
        // though it may stand anywhere in the text.
        Assert.Contains(Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(pack)), descriptor);
    }

    /// <summary>
    /// The two rows that set a password differ only in the one given, which parts 200 from 401. The
    /// last row names a table by a path that climbs out, and expects 404.
    /// </summary>
    [Theory]
    [InlineData("", "anything", "AnimalStats", HttpStatusCode.OK)]
    [InlineData("secret", "secret", "AnimalStats", HttpStatusCode.OK)]
    [InlineData("secret", "", "AnimalStats", HttpStatusCode.Unauthorized)]
    [InlineData("", "", "../public/promo/test", HttpStatusCode.NotFound)]
    public async Task The_table_needs_the_password_when_there_is_one(string password, string given, string table, HttpStatusCode status)
    {
        Start($"--Kelvadi:TablePassword={password}");
        // The table's name travels in the form's body, so its ../ reaches the server untouched by
        // any tidying of the address.
        var form = new FormUrlEncodedContent(new Dictionary<string, string> { ["action"] = "GetTable", ["type"] = table, ["pass"] = given });

        Assert.Equal(status, (await Http.PostAsync(Address + "/tables", form, Cancel)).StatusCode);
    }
}
