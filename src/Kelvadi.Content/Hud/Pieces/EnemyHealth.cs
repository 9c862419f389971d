/*
 * Builds an inactive widget of a health bar and a portrait, and hands it and its parts to an
 * EnemyHealthUIController that is added to the screen, so that the controller stays active while
 * its root is hidden.
 */
namespace Kelvadi.Content.Hud;

/// <summary>The picture and the health of the creature within reach.</summary>
internal static class EnemyHealth
{
    public static void AddTo(PlayScreen screen)
    {
        var bar = new Bar("EnemyBar", Palette.Berry) { Size = new Vector2(190f, 18f), Margin = new Insets(40f, 0f, 0f, 0f) };
        var face = new Portrait("EnemyPortrait", null, 48f) { Anchor = Anchor.Left };
        var root = new Widget("EnemyHealth") { IsActive = false, FadeSeconds = 0.2f, Children = { bar, face } };
        screen.Add(new EnemyHealthUIController { Root = root, enemyHpBar = bar.Progress, EnemyIconImage = face.Picture });
        screen.Places.Target.Children.Add(root);
    }
}
