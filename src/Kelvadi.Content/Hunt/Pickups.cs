/*
 * Drafts the coins, potions and loot boxes that the player collects by touch. Each template builds
 * a new trigger zone with a sign, a sparkle and a prize around one collectible, whose type and
 * amount steer the rest. On starting, the prize reads the type to spawn a fitting model; when the
 * player enters the zone, it reads type and amount again to pay. The type must therefore be
 * settled before the prize starts, or look and payment part.
 */
using Kelvadi.Content.Scenery;
using Kelvadi.Content.Visuals;

namespace Kelvadi.Content.Hunt;

/// <summary>The things that lie about to be picked up. Each hovers with its middle at its origin.</summary>
public static class Pickups
{
    /// <summary>
    /// Whoever lays a pickup on the ground raises it by half of this, 0.65, since its origin is its
    /// middle.
    /// </summary>
    public const float Height = 1.3f;

    private const float Reach = 0.6f;
    private const float Spin = 70f;
    private const float Sag = 0.3f;
    private const float Bob = 0.12f;

    // Nearer than this the sign grows no more, or a camera that swings round close to it would be blinded.
    private const float FullSizeDistance = 4f;

    public static Template Coins { get; } = new(() => Draft(CollectibleType.COINS));

    public static Template HealthPotion { get; } = new(() => Draft(CollectibleType.HEALTH_POTION));

    public static Template EnergyPotion { get; } = new(() => Draft(CollectibleType.MANA_POTION));

    /// <summary>Turns out to be either a potion or a gift of coins for a video, and looks like what it is.</summary>
    public static Template LootBox { get; } = new(() => Draft(CollectibleType.NONE, new WatchVideoBoxLootDroper()));

    /// <summary>
    /// Deciders go ahead of the prize in the list of components; only the loot box passes one, and
    /// starts from NONE.
    /// </summary>
    private static SceneObject Draft(CollectibleType type, params ReadOnlySpan<Component> deciders)
    {
        var collectible = new Collectible { type = type, amount = 1 };
        var video = new Icon(Icons.Video, 24f) { IsActive = false };
        var price = new Label("Amount", Styles.Hud with { Size = 20f, Color = Palette.Gold }) { Wraps = false };
        var line = new Row { Children = { video, price } };
        var sign = new WorldCanvas("Sign", new CloseUpShrinking(FullSizeDistance)) { LocalPosition = Vector3.Up * 0.6f, Children = { line } };
        var prize = new Prize(collectible, video);
        var zone = new CapsuleCollider { Radius = Reach, Length = Height };
        var touch = new ColliderEvents { onTriggerEnter = prize.OfferTo };
        return new SceneObject("Pickup", [zone, touch, collectible, .. deciders, prize])
        {
            Layer = Layers.Zones,
            Children = { sign, Effects.Sparkle.Draft() },
        };
    }

    /// <summary>Makes a pickup look like what it holds, and pay just that.</summary>
    private sealed class Prize(Collectible collectible, Icon video) : Component
    {
        private IAdsController _ads = null!;

        public void OfferTo(Collider visitor)
        {
            if (!RpgUtils.IsPlayer(visitor.Object))
                return;

            switch (collectible.type)
            {
                case CollectibleType.HEALTH_POTION:
                    RpgData.HealthPotionAmount += collectible.amount;
                    Announce("HealthPotionFoundKey", AudioClipsKeys.Claim, collectible.amount);
                    break;
                case CollectibleType.MANA_POTION:
                    RpgData.ManaPotionAmount += collectible.amount;
                    Announce("EnergyPotionFoundKey", AudioClipsKeys.Claim, collectible.amount);
                    break;
                // With no video at hand the guard fails, and the gift falls to the default case,
                // which pays its coins at once.
                case CollectibleType.WATCH_VIDEO when _ads.RewardedVideoAvailable:
                    // PayCoins is handed over as a callback, so this case adds no coins itself,
                    // and a failed video gets no answer from here.
                    _ads.ShowRewardedVideo(PayCoins, onFailed: null);
                    break;
                default:
                    PayCoins();
                    break;
            }
        }

        protected override void Inject(Container services) => _ads = services.Get<IAdsController>();

        protected override void WhenStarted()
        {
            // Read once, so a later change of type alters the payment but not the model. The
            // fallback to coins matches the default case of OfferTo; a new type needs a case in
            // both.
            SceneObject model = collectible.type switch
            {
                CollectibleType.HEALTH_POTION => Props.HealthPotion(),
                CollectibleType.MANA_POTION => Props.EnergyPotion(),
                CollectibleType.WATCH_VIDEO => Props.GiftBox(),
                _ => Props.CoinPile(),
            };
            // The model hangs below the origin, clear of the sign, and bobs between -0.3 and
            // -0.18.
            Vector3 low = Vector3.Down * Sag;
            model.Add(new SimpleRotator { rotation = Vector3.Up * Spin });
            model.Add(new MoveTween(low, low + Vector3.Up * Bob)
            {
                Seconds = 0.9f,
                Curve = Ease.InOut,
                Loop = TweenLoop.BackAndForth,
                RestartsWhenEnabled = true,
            });
            model.Spawn(Object);

            video.IsActive = collectible.type == CollectibleType.WATCH_VIDEO;
            if (video.IsActive)
                collectible.WriteLabel();
        }

        private void PayCoins()
        {
            RpgData.AddCoins(collectible.amount);
            // Only the line shown is multiplied here: for an amount of 10 and a multiplier of 2,
            // AddCoins is given 10 and the label 20.
            Announce("CoinsFoundKey", AudioClipsKeys.CoinsDrop, new CoinAmount(collectible.amount * RpgData.MultyplierCoinsAndExperience));
        }

        private static void Announce<T>(string term, string sound, T gain) where T : IFormattable
        {
            GlobalAudioManager.PlaySound(sound);
            // The translation may hold no placeholder but {0}, or Format throws, after the gain
            // has already been booked.
            string line = string.Format(World.Texts.Translate(term), gain);
            if (RpgPlayerController.Instance is { } player)
                RewardLabelsSystem.SpawnLabel(line, player.Object, Palette.Gold);
        }
    }
}
