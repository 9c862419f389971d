namespace Kelvadi.Game.Locations;

/// <summary>Marks the object that stands for downloadable content; it does nothing itself.</summary>
public sealed class DlcManager : Component;

/// <summary>Marks the object that groups a scene's locations; it does nothing itself.</summary>
public sealed class LocationsController : Component;
