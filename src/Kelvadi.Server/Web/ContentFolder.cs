/*
 * Adds the public directory's files to the request pipeline, if it exists at the call.
 */
using Microsoft.Extensions.FileProviders;

namespace Kelvadi.Server.Web;

/// <summary>Serves the public part of the content folder, and nothing outside it.</summary>
internal static class ContentFolder
{
    public static void ServeContentFolder(this WebApplication app)
    {
        string folder = Path.GetFullPath(Path.Combine(app.Services.GetRequiredService<IOptions<ServerOptions>>().Value.ContentFolder, "public"));
        if (!Directory.Exists(folder))
        {
            app.Logger.LogWarning("There is no content to serve: {Folder} does not exist", folder);
            return;
        }

        var files = new PhysicalFileProvider(folder);
        // Only rewrites a folder's address to its default page, so it must precede UseStaticFiles.
        app.UseDefaultFiles(new DefaultFilesOptions { FileProvider = files });
        // Otherwise extensions without a known media type would get 404.
        app.UseStaticFiles(new StaticFileOptions { FileProvider = files, ServeUnknownFileTypes = true });
    }
}
