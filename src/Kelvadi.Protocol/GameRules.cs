using static Kelvadi.Protocol.RpcTarget;
using static Kelvadi.Protocol.ValueKind;

namespace Kelvadi.Protocol;

/// <summary>What the server knows of the game: every remote call there is, who may make it, and what an avatar is made with.</summary>
public static class GameRules
{
    public const string AvatarTemplate = "Prefabs/AnimalPlayer";

    /// <summary>The call whose last argument names the attacker, which must be the sender's own avatar.</summary>
    public const string HitCall = "TakeDmgRpc";

    private static readonly ILookup<string, Rule> Calls = new Rule[]
    {
        new("OnRemoteAttack", On.Avatar, By.Owner, Others),
        new("OnRemoteAttack2", On.Avatar, By.Owner, Others),
        new("OnJump", On.Avatar, By.Owner, Others),
        new("OnRemoteDeath", On.Avatar, By.Owner, Others),
        new("SetHealthRpc", On.Avatar, By.Owner, Others, Float),
        new("SetSkinRpc", On.Avatar, By.Owner, Others, Int),
        new("LevelUpRpc", On.Avatar, By.Owner, Others, Int),
        new("PlayerDiedRpc", On.Avatar, By.Owner, Others),
        new("TakeDamageRpc", On.Avatar, By.Master, All, Int),
        new("TakeDamageRpc", On.Avatar, By.Anyone, Others, Int),
        new("GiveRewardRpc", On.Avatar, By.Master, All, Int, Int, Text, Bool),
        new("SpawnDamageLabel", On.Creature, By.Anyone, All, Int),
        new(HitCall, On.Creature, By.Anyone, MasterClient, Int, Int),
        new("SetHealthLevel", On.Creature, By.Master, Others, Int),
        new("AddRemoteTarget", On.Creature, By.Master, Others, Int),
        new("RemoveRemoteTargets", On.Creature, By.Master, Others, Ints),
        new("RequestLastStateRpc", On.Creature, By.Anyone, MasterClient),
        new("UpdateState", On.Creature, By.Master, Others, Ints, Int),
        new("OnPounceRpc", On.Creature, By.Anyone, All),
        new("OnMobDiedRpc", On.Creature, By.Master, AllBuffered),
    }.ToLookup(rule => rule.Method);

    private enum On
    {
        Avatar,
        Creature,
    }

    private enum By
    {
        Owner,
        Master,
        Anyone,
    }

    /// <summary>The room property that holds an avatar's level.</summary>
    public static string LevelKey(int viewId) => $"{viewId}_lvl";

    /// <summary>An avatar comes with its player's name, skin and level; a creature with nothing.</summary>
    public static bool Allows(ObjectInfo spawned) => spawned.IsAvatar
        ? spawned.Template == AvatarTemplate && Value.AreOfKinds(spawned.Data, Text, Int, Int)
        : spawned.Template != AvatarTemplate && spawned.Data.Length == 0;

    /// <summary>No call carries a negative int: each is a damage, a health, a reward, a level or an id.</summary>
    public static bool Allows(RemoteCall call, ObjectInfo addressed, int sender, bool isMaster) => Calls[call.Method].Any(rule =>
        rule.Target == call.Target
        && rule.On == (addressed.IsAvatar ? On.Avatar : On.Creature)
        && (rule.By == By.Anyone || (rule.By == By.Master ? isMaster : addressed.Owner == sender))
        && Value.AreOfKinds(call.Arguments, rule.Arguments)
        && Array.TrueForAll(call.Arguments, argument => argument.Int >= 0));

    private sealed record Rule(string Method, On On, By By, RpcTarget Target, params ValueKind[] Arguments);
}
