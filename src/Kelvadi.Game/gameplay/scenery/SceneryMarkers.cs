namespace Kelvadi.Game.Gameplay;

/// <summary>Marks the creature of the day.</summary>
public sealed class DailyMob : Component;

/// <summary>Marks an object whose heading does not matter.</summary>
public sealed class RandomRotation : Component;

/// <summary>Marks an object that belongs on the ground.</summary>
public sealed class SetObjectOnTheGround : Component;

/// <summary>Marks the outer edge of the range in which enemies are awake.</summary>
public sealed class OuterEnemyActivatorController : Component;

/// <summary>Marks the inner edge of the range in which enemies are awake.</summary>
public sealed class InnerEnemyActivatorController : Component;
