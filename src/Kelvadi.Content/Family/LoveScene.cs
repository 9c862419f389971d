/*
 * Plays a short scene with actors of its own. Draft builds an inactive stage and an inactive
 * camera and hands both to a MakeLoveController. Enabling the stage runs WhenEnabled, which
 * dresses the couple, hides the cub and the caption, and sets the timer for BringCub. The camera's
 * tween restarts whenever the camera is enabled, so the scene can be played again from the start.
 */
using Kelvadi.Content.Animals;
using Kelvadi.Content.Visuals;

namespace Kelvadi.Content.Family;

/// <summary>The couple sit nose to nose under rising hearts, and their new cub pops up between their paws.</summary>
internal sealed class LoveScene(SceneObject parent, SceneObject mate, SceneObject cub, Label welcome) : Component
{
    private const float BirthDelay = 4f;
    private const float BirthSeconds = 0.6f;
    private const float CubScale = 0.9f;
    private const float BurstScale = 0.5f;
    private const float HeartsHeight = 0.7f;
    private const float ShotSeconds = 11f;
    private const float FieldOfView = 34f;

    private static readonly Vector3 FirstLens = new(0.9f, 1.25f, -4.6f);
    private static readonly Vector3 LastLens = new(-0.2f, 0.8f, -3.5f);
    private static readonly Vector3 Aim = new(0f, 0.55f, 0f);

    /// <summary>Its actors stand in for the real animals, which its camera does not see.</summary>
    public static SceneObject Draft()
    {
        // The couple mirror each other about x = 0: their headings of 122 and 238 degrees add up
        // to 360. The cub sits nearer the lens and faces it.
        SceneObject parent = Actor(AnimalModels.Kelvadi, AnimalMotions.Nuzzle, new Vector3(-0.5f, 0f, 0.2f), heading: 122f);
        SceneObject mate = Actor(AnimalModels.Kelvadi, AnimalMotions.Nuzzle, new Vector3(0.5f, 0f, 0.2f), heading: 238f);
        SceneObject cub = Actor(AnimalModels.Cub, AnimalMotions.Joy, new Vector3(0f, 0f, -0.5f), heading: 180f);
        SceneObject hearts = Effects.Hearts.Draft();
        hearts.LocalPosition = Vector3.Up * HeartsHeight;
        var welcome = new Label("Welcome", Styles.Title) { Anchor = Anchor.Bottom, Margin = Spacing.Large };
        welcome.FadeSeconds = BirthSeconds;

        // Modal, so that no offer or notice opens over the scene.
        var caption = new Widget("Caption") { Anchor = Anchor.Fill, IsModal = true, Children = { welcome } };
        var stage = new SceneObject("Love stage", new LoveScene(parent, mate, cub, welcome))
        {
            IsActive = false,
            Children = { parent, mate, cub, hearts, new Canvas("Love screen") { Children = { caption } } },
        };

        // The mate at home is on the creatures' layer and cubs are on their own, so both are left
        // out along with the player. The actors must stay off these layers to be seen.
        LayerMask seen = LayerMask.AllBut(Layers.Preview, Layers.Player, Layers.Cubs, Layers.Creatures, Layers.Zones);
        var camera = new SceneObject("Love camera", new Camera { FieldOfView = FieldOfView, Sees = seen }) { IsActive = false };
        camera.Add(new ActionTween(share =>
        {
            // The lens positions are local to the love scene and the aim is local to the stage.
            // They agree because the stage is not moved within its parent.
            camera.LocalPosition = FirstLens.Towards(LastLens, share);
            camera.Face(stage.ToWorld(Aim));
        })
        { Seconds = ShotSeconds, RestartsWhenEnabled = true });
        return new SceneObject("Love scene", new MakeLoveController { PreviewCamera = camera, LoveParticleSystem = stage })
        {
            Children = { stage, camera },
        };
    }

    protected override void WhenEnabled()
    {
        // Read each time the scene starts, so that the actor wears what the player wears now. The
        // player has to exist by then.
        Material worn = RpgPlayerController.Instance!.Object.Get<PlayerSkinChanger>().MeshRenderer.Material;
        parent.FindInBranch<SkinnedView>()!.Material = worn;
        mate.FindInBranch<SkinnedView>()!.Material = FamilyTuning.Current.MateCoat;
        // Hides what an earlier showing may have left visible.
        cub.IsActive = welcome.IsActive = false;
        After(BirthDelay, BringCub);
    }

    private static SceneObject Actor(AnimalModel model, Motion motion, Vector3 place, float heading)
    {
        // The figure hangs below the object that is placed and turned, which is why the coats are
        // looked for in the whole branch.
        SceneObject figure = model.Draft();
        var animator = new Animator(new AnimatorGraph(new AnimatorState("Act", motion)), figure.Get<AnimalBody>());
        return new SceneObject(model.Name, animator)
        {
            LocalPosition = place,
            LocalRotation = Quaternion.Euler(0f, heading, 0f),
            Children = { figure },
        };
    }

    private void BringCub()
    {
        cub.IsActive = welcome.IsActive = true;
        // OutBack overshoots before it settles at 1, so the cub swells past its final scale of 0.9
        // and shrinks back to it.
        Run(Tween.Over(BirthSeconds, share => cub.LocalScale = new Vector3(CubScale * Ease.OutBack(share))));
        Effects.HeartBurst.Spawn(cub.Position, Quaternion.Identity).LocalScale = new Vector3(BurstScale);
        GlobalAudioManager.PlaySound(AudioClipsKeys.LevelUp);
        // Takes the last id as the newborn's, so the new cub must be in the database before the
        // birth delay has passed.
        string name = CubSystem.GetCubeById(CubDatabase.cubIds[^1]).cubName;
        welcome.Text = string.Format(World.Texts.Translate("CubWelcomeKey"), name);
    }
}
