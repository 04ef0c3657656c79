/*
 * Checks that two parallel takes from a SharedPicture made for two users share one painting, and
 * that a third take paints again.
 */
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Art.Cars;

namespace ZoomHills.Game.Tests.Art.Cars;

public sealed class SharedPictureTests
{
    [Fact]
    public void Both_users_get_one_painting_and_a_later_round_paints_afresh()
    {
        var paints = 0;
        var shared = new SharedPicture(2, () =>
        {
            Interlocked.Increment(ref paints);
            return new PixelImage(2, 2);
        });

        var takes = new PixelImage[2];
        Parallel.For(0, 2, i => takes[i] = shared.Take());
        var later = shared.Take();

        Assert.Same(takes[0], takes[1]);
        // One painting for the first two takes and one for the third.
        Assert.Equal(2, paints);
        Assert.NotSame(takes[0], later);
    }
}
