namespace Tolvane.CameraTools;

/// <summary>Marks a place for a camera.</summary>
public sealed class CameraMarker : Component;

/// <summary>Marks a camera that a designer's view leads.</summary>
public sealed class FollowEditorCam : Component;

/// <summary>Marks an object that a designer lines a camera up with.</summary>
public sealed class CameraAlign : Component;
