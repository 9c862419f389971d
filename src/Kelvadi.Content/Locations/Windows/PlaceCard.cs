namespace Kelvadi.Content.Locations;

/// <summary>The entries of the places window: a picture, a name and one button.</summary>
internal static class PlaceCard
{
    private const float ButtonWidth = 170f;

    private static readonly Vector2 PictureSize = new(216f, 135f);

    /// <summary>For a downloadable location, with a lock on it while the player is too young.</summary>
    public static Template ForLocations { get; } = new(() =>
    {
        BundleView view = Draft("Location");
        var level = new Label("Level", Styles.Hud) { Wraps = false };
        level.Text = string.Format(World.Current.Texts.Translate("PlaceLevelKey"), GameConfig.MinDlcLevel);
        var gate = new Image("Gate", Surfaces.Shade)
        {
            Anchor = Anchor.BottomLeft,
            Margin = Spacing.Tiny,
            Padding = new Insets(Spacing.Small, Spacing.Tiny),
            Children = { new Row { Gap = Spacing.Tiny, Children = { new Icon(Icons.Lock, 24f), level } } },
        };
        view.icon.Children.Add(gate);
        view.Object.Add(new LevelGate(gate));
        return view.Object;
    });

    /// <param name="picture">Its name in <c>data/places</c>.</param>
    /// <param name="isUsual">Whether it is the usual way on from the scene being played, which Enter takes.</param>
    public static Template ForScene(string scene, string term, string picture, Func<bool> isUsual)
    {
        var view = new PictureTexture(() => Data.ReadPicture($"places/{picture}")) { IsFixed = true };
        return new Template(() =>
        {
            BundleView entry = Draft(scene);
            (entry.bundleName, entry.desc, entry.iconSpite) = (scene, World.Current.Texts.Translate(term), view);
            entry.playButton.Keys = isUsual() ? [Key.Enter, Key.PadSouth] : [];
            return entry.Object;
        });
    }

    /// <summary>A picture of a place in its frame. It shows a map until it is given one.</summary>
    public static Image Framed(float scale, out Image picture)
    {
        picture = new Image("Picture", Icons.Map) { Size = PictureSize * scale };
        return new Image("Frame", Sprite.Solid) { Color = Palette.Tan, Padding = 2f, Children = { picture } };
    }

    private static BundleView Draft(string name)
    {
        Image frame = Framed(1f, out Image picture);
        var title = new Label("Name", Styles.Heading) { Size = new Vector2(PictureSize.X, 32f), Wraps = false };
        var view = new BundleView
        {
            icon = picture,
            sceneDesc = title,
            playButton = new TextButton("Go", "PlaceGoKey", Tone.Main, Icons.Portal) { Width = ButtonWidth },
            downloadButton = new TextButton("Get", "PlaceDownloadKey", Tone.Sky, Icons.Download) { Width = ButtonWidth },
            buyButton = new TextButton("Buy", null, Tone.Gold, Icons.Coin) { Width = ButtonWidth },
        };
        _ = new Card(name, view)
        {
            Padding = Spacing.Small,
            Children = { new Column { Children = { frame, title, view.playButton, view.downloadButton, view.buyButton } } },
        };
        return view;
    }

    private sealed class LevelGate(Widget gate) : Component
    {
        protected override void WhenEnabled() => gate.IsActive = BundleListViewController.IsBelowLevel;
    }
}
