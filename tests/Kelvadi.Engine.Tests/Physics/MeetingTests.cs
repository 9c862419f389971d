/*
 * Checks which events the two sides of a trigger or contact receive. A Diary on either side writes
 * one character for each call, so a whole visit can be compared as a short text in which order and
 * number both count. The tests run some frames to let a meeting begin, end it in one way or
 * another, and run more so that the exit can arrive.
 */
namespace Kelvadi.Engine.Tests.Physics;

public sealed class MeetingTests : GroundTest
{
    [Theory]
    [InlineData("leaves")]
    [InlineData("is disabled")]
    [InlineData("is destroyed")]
    [InlineData("loses the zone")]
    public void Both_sides_hear_of_one_entry_and_one_exit_however_the_visit_ends(string visitor)
    {
        SceneObject zone = Put(Vector3.Zero, new BoxCollider { IsTrigger = true, Size = new Vector3(4f) }, new Diary());
        // The trunk stands in the zone all along without a body. An entry for it would put a
        // second "<" in the zone's diary.
        Trunk(1.5f, 0f);
        SceneObject player = Player(Vector3.Zero).Object;
        Diary[] diaries = [zone.Get<Diary>(), player.Add(new Diary())];
        RunSeconds(0.2f);

        // The switch only picks the ending. It is carried out by the call below, after the visit
        // has begun.
        Action end = visitor switch
        {
            "leaves" => () => player.Position = Vector3.Forward * 10f,
            "is disabled" => () => player.Get<Collider>().IsEnabled = false,
            "is destroyed" => player.Destroy,
            _ => zone.Destroy,
        };
        end();
        RunSeconds(0.2f);

        // One entry, at least one frame inside, one exit, and nothing before or after.
        Assert.All(diaries, diary => Assert.Matches("^<-+>$", diary.Text));
    }

    [Fact]
    public void A_zone_that_vanishes_on_entry_leaves_nobody_inside()
    {
        SceneObject zone = Put(Vector3.Zero, new SphereCollider { IsTrigger = true });
        // The zone is destroyed from within its own entry call, while the meeting is still being
        // reported.
        Diary ofZone = zone.Add(new Diary { Entered = zone.DestroyNow });
        Diary ofPlayer = Player(Vector3.Zero).Object.Add(new Diary());

        RunSeconds(0.2f);

        // The zone still gets the exit that matches its entry, but the player hears nothing,
        // neither an entry nor a lone exit.
        Assert.Equal(("<>", ""), (ofZone.Text, ofPlayer.Text));
    }

    [Fact]
    public void A_wall_hears_of_whoever_leans_on_it()
    {
        Diary diary = Wall(0f, 1f, 10f).Add(new Diary());
        SceneObject player = Player(Vector3.Zero).Object;
        for (int frame = 0; frame < 60; frame++)
        {
            // 40 steps of 0.05 ask for 2, well past the wall at 1, so the player leans on it for
            // many frames before the 20 steps back. That must still be one beginning and one end.
            player.Position += Vector3.Forward * (frame < 40 ? 0.05f : -0.05f);
            RunFrames();
        }

        Assert.Equal("[]", diary.Text);
    }

    private sealed class Diary : Component, ITriggerListener, IContactListener
    {
        public string Text { get; private set; } = "";

        public Action? Entered { get; init; }

        public void WhenTriggerEntered(Collider other)
        {
            Text += "<";
            // Called after the text is written, so the entry is on record even if the callback
            // destroys the object.
            Entered?.Invoke();
        }

        public void WhileInTrigger(Collider other) => Text += "-";

        public void WhenTriggerExited(Collider other) => Text += ">";

        public void WhenContactBegan(Collider other) => Text += "[";

        public void WhenContactEnded(Collider other) => Text += "]";
    }
}
