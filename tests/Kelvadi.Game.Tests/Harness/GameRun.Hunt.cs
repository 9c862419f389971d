using Kelvadi.Content.Hunt;

namespace Kelvadi.Game.Tests.Harness;

public sealed partial class GameRun
{
    /// <summary>Every creature in the scene that has been seen alive and still is, culled or not.</summary>
    public List<MobAi> Living => [.. World.Scenes.Objects.Select(member => member.Find<MobAi>()).OfType<MobAi>()
        .Where(creature => creature.LS?.isDead() == false)];

    /// <summary>Stands a real creature on the terrain.</summary>
    public MobAi SpawnCreature(string kind, Vector2 point, float heading = 0f)
    {
        Vector3 place = point.AtHeight(World.Physics.Terrain!.HeightAt(point.AtHeight(0f)));
        MobAi creature = Creatures.Of(CreatureKind.Named(kind)).Spawn(place, Quaternion.Euler(0f, heading, 0f)).Get<MobAi>();
        Seconds(0.1f);
        return creature;
    }

    /// <summary>The coins that these pickups promise on their labels.</summary>
    public static int CoinsShownOn(IEnumerable<Collectible> pickups) =>
        pickups.Where(item => item.type == CollectibleType.COINS).Sum(coins => int.Parse(coins.Text!.Text.Split(' ')[0]));

    public void Kill(MobAi creature) => creature.GetDamage(creature.LS.CurrentHealth, Player.LS.Id);

    /// <summary>Goes after a creature and strikes at it, by the keys alone, until one of the two is dead.</summary>
    public void Fight(MobAi creature)
    {
        WaitUntil(() => creature.LS.isDead() || Player.LS.isDead() || Pursue(), seconds: 90f, "the fight to end");
        HoldOnly();
        Seconds(0.7f);

        bool Pursue()
        {
            // A level gained in the middle of a fight is acknowledged at once.
            if (Sees("LevelNotice"))
                Press(Key.Enter);
            if (SteerTowards(creature.Object.Position - Player.Object.Position, within: creature.isScared ? 0.5f : 2f))
                HoldOnly();
            if (Player.Target == creature)
                Press(Key.F);
            if (!Player.RPGSYS.IsRunning && Player.HasEnoughMana(20))
                Press(Key.Shift);

            Frames(2);
            return false;
        }
    }

    /// <summary>Walks up to a body and holds the key for as long as a meal takes.</summary>
    public void Eat(MobAi body)
    {
        WalkTo(body.Object.Position, within: 1.2f);
        Seconds(0.5f);
        Hold(Key.E, 2.2f);
    }
}
