/*
 * Poses the intro and loading scenes, with the settings or a save notice opened over them where a
 * page asks for it. Pages on the intro scene go through Start, which opens it and runs it for the
 * given seconds before anything is clicked.
 */
namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>The loading screen, the start screen and what opens over them.</summary>
internal sealed class MenuPages : IChapter
{
    public IEnumerable<Page> Pages =>
    [
        new("menu-start", studio => Start(studio, 2f)),
        new("menu-start-later", studio => Start(studio, 16f)),
        new("menu-settings", studio =>
        {
            Start(studio, 1f);
            HudPages.Click(studio, "Settings");
        }),
        new("menu-loading", studio => studio.Open(CoreConfig.LOADING_SCENE)),
        new("menu-save-trouble", studio =>
        {
            studio.Open(CoreConfig.LOADING_SCENE);
            SaveTroubleUIController notice = SaveTroubleUIController.Instance!;
            notice.Description.Term = "SaveRestoredKey";
            notice.Open();
            studio.Run(0.3f);
            studio.Shoot();
            // Removed once its picture is taken, so that the notice does not linger.
            notice.Object.DestroyNow();
        }),
    ];

    private static void Start(Studio studio, float seconds)
    {
        studio.Open(CoreConfig.INTRO_SCENE);
        studio.Run(seconds);
    }
}
