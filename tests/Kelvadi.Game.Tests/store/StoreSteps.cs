namespace Kelvadi.Game.Tests.Store;

/// <summary>Steps that the store's tests share.</summary>
internal static class StoreSteps
{
    extension(GameRun game)
    {
        public IReadOnlyList<string> OpenedPages => game.World.Services.Get<LinkOpener>().Opened;

        public void StartWithPrompts()
        {
            (game.PassesPrompts, game.FrameLength) = (false, 0.05f);
            game.StartInPaddock();
        }

        /// <summary>Clicks each widget, and lets the window it opens settle.</summary>
        public void ClickThrough(params string[] names)
        {
            foreach (string name in names)
            {
                game.Click(name);
                game.Seconds(0.5f);
            }
        }

        public void WatchVideo()
        {
            game.WaitUntil(() => game.Sees("EndAdvert"));
            game.ClickThrough("EndAdvert");
        }
    }
}
