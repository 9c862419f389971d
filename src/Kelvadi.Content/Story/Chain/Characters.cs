/*
 * Drafts a story character as one scene object. Its root carries the trigger zone, the
 * NpcController, the animator and the map marker; its children are the animal figure, a solid
 * body, two signs and a name plate. Each frame Chatter copies whether the controller is speaking
 * into the parameter that moves the graph between idle and talk. The graph is built once and
 * shared, while each character has its own Animator.
 */
using Kelvadi.Content.Animals;

namespace Kelvadi.Content.Story;

/// <summary>The animals who hand out the story chain: a figure with its name over it, a sign, and a place on the map.</summary>
internal static class Characters
{
    private const float Reach = 3.2f;
    private const float MarkerSize = 22f;
    private const float Bob = 0.14f;
    private const float SignReach = 2.5f * OffTheHud.Reach;

    private static readonly AnimatorGraph Graph = BuildGraph();

    /// <summary>
    /// Characters may share a species; Distinct keeps its artwork from being listed twice.
    /// </summary>
    public static IEnumerable<IGenerated> Artwork =>
        StoryChain.Characters.Values.Distinct().SelectMany(species => AnimalModels.Of(species).Artwork);

    public static SceneObject Draft(string name, string species)
    {
        AnimalModel model = AnimalModels.Of(species);
        SceneObject figure = model.Draft();
        // Everything above the head is measured from the model's top, so it suits a species of any
        // height. A top of 1.2 puts the name at 1.65 and the signs at 2.15.
        float top = model.Bounds.Max.Y;
        // Both signs hang at the same height and start inactive, so they would overlap if shown
        // together; the controller is given both.
        SceneObject sign = Sign("Sign", Icons.QuestNew, top + 0.95f), claimSign = Sign("ClaimSign", Icons.QuestClaim, top + 0.95f);
        var npc = new NpcController
        {
            npcName = new NpcName(name),
            sign = sign,
            claimSign = claimSign,
            idleDialogs = StoryChain.IdleDialogsOf(name),
            regular = Icons.Chat,
            quest = Icons.QuestNew,
            claim = Icons.QuestClaim,
        };
        var animator = new Animator(Graph, figure.Get<AnimalBody>());
        // A capsule cannot be shorter than its two round ends, so a low, wide animal gets twice
        // its radius: a top of 1 with a radius of 0.6 gives a length of 1.2. The body is a child
        // of its own because it is on the Scenery layer while the trigger around it is on Zones.
        var body = new SceneObject("Body", new CapsuleCollider
        {
            Center = Vector3.Up * top / 2f,
            Radius = model.Radius,
            Length = MathF.Max(top, 2f * model.Radius),
        })
        {
            Layer = Layers.Scenery,
        };
        var marker = new MapMarker { markerSprite = Icons.Chat, markerSize = MarkerSize, isPermanent = true };
        return new SceneObject(name, new SphereCollider { Radius = Reach, IsTrigger = true }, npc, animator, new Chatter(npc, animator), marker)
        {
            Layer = Layers.Zones,
            Children = { figure, body, sign, claimSign, NamePlate(name, top + 0.45f) },
        };
    }

    private static SceneObject Sign(string name, Sprite picture, float height)
    {
        // Larger than a name, it is still read from further off.
        var icon = new Icon(picture, 56f);
        var canvas = new WorldCanvas(name, new OffTheHud(icon, SignReach))
        {
            LocalPosition = Vector3.Up * height,
            IsActive = false,
            Children = { icon },
        };
        // Added after the canvas is made, because the tween starts from the canvas's own position.
        // It rises by 0.14 in 0.8 seconds and comes back the same way.
        canvas.Add(new MoveTween(canvas.LocalPosition, canvas.LocalPosition + Vector3.Up * Bob)
        {
            Seconds = 0.8f,
            Curve = Ease.InOut,
            Loop = TweenLoop.BackAndForth,
            RestartsWhenEnabled = true,
        });
        return canvas;
    }

    private static WorldCanvas NamePlate(string name, float height)
    {
        var text = new Label("Text", Styles.Hud with { Size = 20f }) { Term = StoryChain.NameTerm(name), Wraps = false };
        return new WorldCanvas("Name", new OffTheHud(text)) { LocalPosition = Vector3.Up * height, Children = { text } };
    }

    private static AnimatorGraph BuildGraph()
    {
        AnimatorState idle = new("Idle", AnimalMotions.Idle), talk = new("Talk", AnimalMotions.Talk);
        // The two transitions test the same parameter for opposite values, so the graph always has
        // a way to the state that matches it.
        idle.To(talk).When(Chatter.IsTalking);
        talk.To(idle).Unless(Chatter.IsTalking);
        return new AnimatorGraph(idle, talk);
    }

    /// <summary>Moves the character's mouth while it speaks.</summary>
    private sealed class Chatter(NpcController npc, Animator animator) : Component
    {
        /// <summary>
        /// The graph and the component both use this one identifier, so they cannot drift apart in
        /// spelling.
        /// </summary>
        public static readonly ParameterId IsTalking = "IsTalking";

        protected override void EveryFrame() => animator.Set(IsTalking, npc.IsSpeaking);
    }
}
