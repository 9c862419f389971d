/*
 * Builds a statue on a plinth and three totems that share one construction. The statue combines a
 * drawn plinth with a figure drafted from the animal models, given a special material and frozen
 * in a pose. The totems all go through Totem, which stacks one head per colour and then hands the
 * top head's workshop to a crown method. That method adds the features that tell the totems apart,
 * in coordinates relative to the top head.
 */
using Kelvadi.Content.Animals;
using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Home;

/// <summary>Makes a figure look carved from one block, whatever its coat.</summary>
internal sealed class CarvedMaterial : Material
{
    /// <summary>
    /// Selects the shader by name. MasterKelv passes this material to the draft in place of the
    /// animal's own look.
    /// </summary>
    public override string Shader => "carved";
}

/// <summary>Models the statue and the three totems.</summary>
internal static class Monuments
{
    /// <summary>
    /// Shared by the plinth's top and the figure's position, so the figure stays on the surface
    /// when it changes.
    /// </summary>
    private const float PlinthHeight = 1.35f;
    /// <summary>
    /// Distance from one head to the next. The box itself is 0.1 lower, and a collar fills the gap.
    /// </summary>
    private const float HeadHeight = 1.1f;

    /// <summary>
    /// Shared by the three totems. It must be declared before them, since their initialisers read
    /// it in textual order. Its height of 4 is fixed and does not follow the number of colours.
    /// </summary>
    private static readonly Solid Pole = Solid.Upright(default, 4f, 0.75f);

    public static Design Statue { get; } = new(Plinth, Solid.Upright(default, 4f, 1.7f)) { Extras = () => [MasterKelv()] };

    public static Design BearTotem { get; } = new(shop => Totem(shop, [Hues.Wood, Hues.Leaf, Hues.Red], Bear), Pole);

    public static Design GullTotem { get; } = new(shop => Totem(shop, [Hues.Teal, Hues.Gold, Hues.Blue], Gull), Pole);

    public static Design FangTotem { get; } = new(shop => Totem(shop, [Hues.DarkWood, Hues.Violet, Hues.Orange], Hunter), Pole);

    /// <summary>
    /// Drafts a new figure on each call from Extras. The drafted model must carry a BlobShadow and
    /// an AnimalBody, as both are used without a check. Holding the sitting stance at time 0 gives
    /// a still pose.
    /// </summary>
    private static SceneObject MasterKelv()
    {
        SceneObject figure = AnimalModels.MasterKelv.Draft(new CarvedMaterial());
        figure.Get<BlobShadow>().IsEnabled = false;
        figure.Get<AnimalBody>().Hold(AnimalMotions.Sit.StanceAt(0f));
        (figure.LocalPosition, figure.LocalScale) = (Vector3.Up * PlinthHeight, new Vector3(2.3f));
        return figure;
    }

    private static void Plinth(Workshop shop)
    {
        shop.Spin(Hues.Stone, new(1.9f, -0.3f), new(1.9f, 0.3f), new(1.4f, 0.32f), new(1.3f, 1.1f));
        // Continues from the radius and height where the stone part ends, (1.3, 1.1), so the two
        // profiles join.
        shop.Spin(Hues.White, new(1.3f, 1.1f), new(1.5f, 1.15f), new(1.5f, PlinthHeight), new(0f, PlinthHeight));
        shop.Box(Hues.Gold, new(0f, 0.72f, 1.34f), new(0.8f, 0.4f, 0.1f));
        foreach ((int i, Workshop place) in shop.Ring(6, 2.2f, from: 30f))
            place.Posy(i);
    }

    /// <summary>Three carved heads, of which the top one says what the totem is for.</summary>
    private static void Totem(Workshop shop, Color[] colors, Action<Workshop> crown)
    {
        foreach ((int i, Workshop place) in shop.Ring(7, 0.85f))
            place.Stone(default, new(0.36f, 0.28f, 0.3f), i);

        foreach ((int i, Color color) in colors.Index())
        {
            // Centres are at 0.65, 1.75 and 2.85. The middle head is turned by 8 degrees so that
            // the stack is not quite straight.
            Workshop head = shop.At(new(0f, 0.65f + i * HeadHeight, 0f), yaw: i == 1 ? 8f : 0f);
            head.Box(color, default, new(1.05f, HeadHeight - 0.1f, 0.95f));
            // Sits half a head down and is narrower than the heads, bridging the 0.1 between
            // neighbours.
            head.Box(Hues.White, new(0f, -HeadHeight / 2f, 0f), new(0.9f, 0.3f, 0.8f));
            head.Limb(Hues.Soot, new(-0.27f, -0.17f, 0.48f), new(0f, -0.48f, 0.48f), new(0.27f, -0.17f, 0.48f), 0.04f, 0.04f);
            head.Ball(color * 0.75f, new(0f, -0.04f, 0.5f), new Vector3(0.12f, 0.1f, 0.12f));
            foreach (float side in Forms.Sides)
            {
                // Eyes on odd heads are 0.14 high instead of 0.18, so the middle face looks
                // narrower-eyed.
                head.Ball(Hues.White, new(0.25f * side, 0.15f, 0.47f), new Vector3(0.18f, 0.18f - 0.04f * (i % 2), 0.06f));
                head.Ball(Hues.Soot, new(0.23f * side, 0.15f, 0.51f), new Vector3(0.125f, 0.125f, 0.05f));
                head.Ball(Hues.Pink, new(0.38f * side, -0.12f, 0.47f), new Vector3(0.09f, 0.06f, 0.03f));
            }

            // The crown is drawn once, on the last head, whatever the number of colours.
            if (i == colors.Length - 1)
                crown(head);
        }
    }

    private static void Bear(Workshop head)
    {
        foreach (float side in Forms.Sides)
        {
            head.Ball(Hues.Red, new(0.45f * side, 0.56f, 0.1f), new Vector3(0.25f, 0.25f, 0.14f));
            head.Ball(Hues.White, new(0.45f * side, 0.58f, 0.2f), new Vector3(0.14f, 0.14f, 0.07f));
            head.Limb(
                Hues.Leaf, new(0.45f * side, -1.2f, 0f), new(1.1f * side, -1.3f, 0f), new(1.1f * side, -0.6f, 0.1f), 0.2f, 0.16f);
            head.Ball(Hues.Wood, new(1.1f * side, -0.55f, 0.1f), 0.24f);
            head.At(new(0f, 0.75f, 0f), roll: -35f * side).Ball(Hues.Pink, new(0f, 0.2f, 0f), new Vector3(0.18f, 0.3f, 0.12f));
        }
    }

    private static void Gull(Workshop head)
    {
        // Pitched 10 degrees beyond level, so the beak points slightly down.
        head.At(new(0f, -0.12f, 0.42f), pitch: 100f).Spin(Hues.Orange, new(0.24f, 0f), new(0.17f, 0.35f), new(0f, 0.7f));
        foreach (float side in Forms.Sides)
        {
            for (int feather = 0; feather < 4; feather++)
            {
                // Feathers shorten from 0.75 to 0.42 from top to bottom.
                float length = 0.75f - 0.11f * feather;
                Color color = feather % 2 == 0 ? Hues.White : Hues.Teal;
                // Rolls of 32, 13, -6 and -25 degrees fan the wing, mirrored by side. Moving each
                // feather out by its own length keeps its inner tip at the shoulder, and the small
                // z step layers them.
                head.At(new(0.4f * side, -0.25f, -0.1f), roll: side * (32f - 19f * feather))
                    .Ball(color, new(length * side, 0f, 0.02f * feather), new Vector3(length, 0.17f, 0.06f));
            }
        }

        head.At(new(0f, 0.5f, 0f)).Spin(Hues.Gold, new(0.2f, 0f), new(0f, 0.55f));
    }

    private static void Hunter(Workshop head)
    {
        foreach (float side in Forms.Sides)
        {
            Workshop ear = head.At(new(0.32f * side, 0.45f, 0.1f), roll: -12f * side);
            ear.Spin(Hues.Orange, new(0.24f, 0f), new(0.11f, 0.55f));
            // Begins at the radius and height where the orange part ends, so the dark tip
            // continues the ear.
            ear.Spin(Hues.Soot, new(0.11f, 0.55f), new(0f, 0.95f));
            head.At(new(0.17f * side, -0.28f, 0.52f), pitch: 180f).Spin(Hues.White, new(0.06f, 0f), new(0f, 0.24f));
            for (int claw = 0; claw < 3; claw++)
            {
                // Roots go down by 0.25 per claw, from -0.85 to -1.35, which is beside the middle
                // head.
                Vector3 root = new(0.5f * side, -0.85f - 0.25f * claw, 0f);
                // The rise falls from 0.4 to 0.2 to 0, so the upper claws curve up and the lowest
                // ends level with its root.
                Vector3 tip = root + new Vector3(0.7f * side, 0.4f - 0.2f * claw, 0.2f);
                head.Limb(Hues.White, root, root + Vector3.Right * 0.6f * side, tip, 0.11f, 0.01f);
            }
        }
    }
}
