/*
 * Checks when a PictureTexture calls its maker, by counting the calls around a hand-over.
 */
namespace Kelvadi.Engine.Tests.Drawing;

public sealed class PictureTextureTests
{
    [Fact]
    public void A_handed_over_picture_keeps_its_size_is_not_remade_by_a_load_and_is_remade_for_a_reader()
    {
        int made = 0;
        var texture = new PictureTexture(() =>
        {
            made++;
            return new Picture(4, 2);
        })
        { IsFixed = true };
        texture.Generate();

        texture.HandOver();
        texture.Generate();
        // The second Generate must not call the maker again, and the size must still be known
        // without the picture.
        Assert.Equal(((4, 2), 1), (texture.Size, made));

        // Reading the picture after the hand-over calls the maker a second time.
        Assert.Equal(4, texture.Picture.Width);
        Assert.Equal(2, made);
    }

    [Fact]
    public void A_picture_that_may_change_stays_with_its_maker() =>
        Assert.Throws<InvalidOperationException>(() => new PictureTexture(() => new Picture(1, 1)).HandOver());
}
