/*
 * Adds a strip to the HUD that follows the story's current quest. The widgets are built once;
 * Tracker, a component of the strip, subscribes to the QuestController's two events and rewrites
 * the strip in Show, at the start and after each event. Without a current quest the strip is
 * switched off.
 */
using Kelvadi.Content.Hud;
using static Kelvadi.Game.Story.QuestController;

namespace Kelvadi.Content.Story;

/// <summary>The story's current quest on the HUD, under the quest list: its name, what to do now, and what is in.</summary>
internal static class ChainTracker
{
    private const float Width = 214f;

    public static void AddTo(PlayScreen screen)
    {
        // The strip depends on a controller that exists by now; one created after this call gets
        // no strip.
        if (QuestController.Instance is null)
            return;

        var title = new Label("ChainTitle", Styles.HudSmall with { Size = 14f, Color = Kit.Palette.Gold })
        {
            Anchor = Anchor.FullWidth,
            Align = Anchor.Left,
            Wraps = false,
        };
        var goal = new Label("ChainGoal", Styles.HudSmall with { Size = 12f })
        {
            Anchor = Anchor.FullWidth,
            Align = Anchor.TopLeft,
            Height = 30f,
        };
        var icon = new Icon(null, 30f);
        var count = new Label("ChainCount", Styles.Hud with { Size = 15f }) { Wraps = false };
        // The icon and the count are both laid out in this row and held by its QuestUIItem, which
        // the tracker fetches from the row below.
        var item = new Row("ChainItem", new QuestUIItem { itemsImage = icon, itemCount = count })
        {
            Gap = 2f,
            Children = { icon, count },
        };
        var strip = new Image("ChainQuest", Surfaces.Shade)
        {
            Size = new Vector2(Width, 64f),
            Color = Color.White with { A = 0.8f },
            Padding = new Insets(10f, 4f),
            Children =
            {
                new Row
                {
                    Anchor = Anchor.Fill,
                    Gap = 6f,
                    Children = { new Icon(Icons.Book, 26f), new Column { Grow = 1f, Gap = 1f, Children = { title, goal } }, item },
                },
            },
        };
        strip.Add(new Tracker(strip, title, goal, item.Get<QuestUIItem>()));
        screen.Places.Story.Children.Add(strip);
    }

    /// <summary>Rewrites the strip whenever the chain moves.</summary>
    private sealed class Tracker(Widget strip, Label title, Label goal, QuestUIItem item) : Component
    {
        private QuestController? _chain;

        protected override void WhenStarted()
        {
            // Kept in a field so that the handlers are later removed from the very object they
            // were added to, even if Instance has changed by then.
            _chain = QuestController.Instance;
            _chain?.OnQuestStateChanged += Show;
            _chain?.OnQuestItemIncreased += Show;
            // A quest already under way raises no event now, so the first showing has to be asked
            // for.
            Show();
        }

        protected override void WhenDestroyed()
        {
            // The controller may be destroyed before the strip; IfAlive then leaves nothing to
            // unsubscribe from.
            _chain.IfAlive()?.OnQuestStateChanged -= Show;
            _chain.IfAlive()?.OnQuestItemIncreased -= Show;
        }

        private void Show()
        {
            if (_chain?.CurrentQuest is not { } quest)
            {
                strip.IsActive = false;
                return;
            }

            QuestState state = _chain.GetCurrentQuestState();
            title.Term = quest.questName;
            // In these two states the next step is to see the character, so the goal names them.
            // In any other state it is the quest's own description.
            if (state is QuestState.QUEST_AVAILABLE or QuestState.QUEST_COMPLETED)
                goal.Text = string.Format(World.Texts.Translate("ChainWaitingKey"), World.Texts.Translate(StoryChain.NameTerm(quest.npcName.name)));
            else
                goal.Term = quest.questDescription;

            // The counter is seen only while the quest is active, though the lines below fill it
            // in the other states too.
            item.Object.IsActive = state == QuestState.QUEST_ACTIVE && quest.items.Count > 0;
            // Only the first item is shown. A quest with an empty list stops here, its counter
            // already hidden.
            if (quest.items is not [{ } wanted, ..])
                return;

            item.itemName = wanted.itemName.name;
            item.NumberOfKilledMobs = GetOBjectCount(quest.questId, wanted.itemName.name);
            item.itemsImage.Sprite = wanted.iconForQuests;
            // The shown figure is capped while the stored one is not: 12 counted of 10 wanted
            // reads 10/10, and the comparison below still sees 12.
            item.ItemCountText = $"{Math.Min(item.NumberOfKilledMobs, wanted.itemNumber)}/{wanted.itemNumber}";
            if (item.NumberOfKilledMobs >= wanted.itemNumber)
                item.SetKilledEnough();
            else
                item.Refresh();
        }
    }
}
