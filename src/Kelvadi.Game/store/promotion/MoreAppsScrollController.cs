namespace Kelvadi.Game.Store;

/// <summary>What a row of the more-apps page shows and does.</summary>
public sealed record MoreAppsEntry(Sprite Icon, string AppName, Action Click);

/// <summary>The rows of the more-apps page. It sits on the list's content.</summary>
public sealed class MoreAppsScrollController(Func<ItemView> rowTemplate) : Component
{
    public int ItemCount => Object.Children.Count;

    public void AddItem(MoreAppsEntry entry)
    {
        ItemView row = rowTemplate();
        (row.icon.Sprite, row.appName.Text, row.btn.Clicked) = (entry.Icon, entry.AppName, entry.Click);
        row.btn.Spawn(Object);
    }

    public void ClearList()
    {
        while (Object.Children is [.., SceneObject last])
            last.DestroyNow();
    }
}

/// <summary>The parts of one row; the whole row is its button.</summary>
public sealed record ItemView(Image icon, Label appName, Button btn);

/// <summary>The apps that the page lists before any descriptor has arrived.</summary>
public sealed class ItemLoader : Component
{
    public required ItemElement[] AndroidApps { get; init; }

    /// <summary>One of those apps.</summary>
    public sealed record ItemElement(Sprite AppIcon, string AppName, string AppId);
}
