namespace Kelvadi.Engine.Ui;

/// <summary>Finds widgets the way <see cref="SceneObject.FindInBranch{T}"/> finds components.</summary>
public static class WidgetSearch
{
    /// <summary>The first widget of a class, and of a name if one is given, at or below an object, active or not.</summary>
    public static T? FindWidget<T>(this SceneObject root, string? name = null) where T : Widget =>
        root.Branch().OfType<T>().FirstOrDefault(widget => name is null || widget.Name == name);
}
