namespace Kelvadi.Game.Gameplay;

public sealed partial class RpgPlayerController
{
    private NetworkPlayerController? _nearestPlayer;

    /// <summary>In a room, makes attacks go for the nearest other player instead of a creature. Nothing in the game sets it.</summary>
    public static bool IsBrawl { get; set; }

    /// <summary>This is another player's avatar, which is about to lose its controller.</summary>
    public bool NotMine => MultiplayerUtils.IsMultiplayer() && Object.Find<NetObject>() is { IsMine: false };

    private void HitNearestPlayer()
    {
        if (TryStrike(_nearestPlayer.IfAlive()))
            return;

        _nearestPlayer = World.Scenes.FindAll<NetworkPlayerController>()
            .Where(avatar => avatar.Object != Object)
            .MinBy(avatar => Vector3.Distance(avatar.Object.Position, Object.Position));
        TryStrike(_nearestPlayer);
    }

    private bool TryStrike(NetworkPlayerController? rival)
    {
        if (rival is null)
            return false;

        LookAtPos(rival.Object.Position);
        if (!RpgUtils.GetCombatData(Object, rival.Object, STATS.hitDistance, STATS.hitAngle).CanAttack)
            return false;

        NetworkPlayerController.SendDamage(rival.Object, RpcTarget.Others, GetCurrentAttack());
        RpgUtils.SpawnDamageLabelRich(rival.Object, TemplateManager.DamageLabel, GetCurrentAttack(), isCritical: false);
        return true;
    }
}
