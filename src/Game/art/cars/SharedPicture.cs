using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Game.Art.Cars;

/// <summary>
/// A picture that a known number of sprite callbacks build on: painted by the first one to ask,
/// handed to each, and let go once all have taken it so that it does not stay in memory. Asked
/// again after that (a sprite painted anew), it paints afresh. Safe to take from several threads.
/// </summary>
internal sealed class SharedPicture(int users, Func<PixelImage> paint)
{
    private readonly object gate = new();
    private PixelImage? picture;
    private int taken;

    public PixelImage Take()
    {
        lock (gate)
        {
            picture ??= paint();
            var result = picture;
            if (++taken >= users)
            {
                picture = null;
                taken = 0;
            }
            return result;
        }
    }
}
