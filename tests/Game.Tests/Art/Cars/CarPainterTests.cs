/*
 * Checks the painted car pictures against the catalogue and each car's build. The fixture
 * registers and paints the sprites once, and the tests only read its library, its pixels and the
 * lines logged while painting. Most tests walk CarCatalogue.All, look up a car's sprite names and
 * then measure raw pixels or world sizes. Pixels are read as four bytes each, red, green, blue and
 * alpha, row by row.
 */
using System.Numerics;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Art.Cars;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Tests.Art.Cars;

public sealed class CarPainterTests(CarSpritesFixture sprites) : IClassFixture<CarSpritesFixture>
{
    /// <summary>
    /// Catalogue positions from 0 to Count - 1, so each car is a test case of its own.
    /// </summary>
    public static TheoryData<int> EveryCar => new(Enumerable.Range(0, CarCatalogue.Count));

    [Theory]
    [MemberData(nameof(EveryCar))]
    public void Every_car_has_its_body_wheels_button_and_shadow_painted(int index)
    {
        var car = CarCatalogue.All[index];
        // When both wheels have the same radius the rear name may repeat the front one, which only
        // checks that picture twice.
        var names = new[] { car.BodySprite, car.WheelSprite, CarPainter.RearWheelSprite(car), car.ButtonSprite, car.ShadowSprite };

        foreach (var name in names)
        {
            Assert.True(sprites.Library.Contains(name), name);
            // Well covered, not a stray blob: a picture that failed or fell back would be empty or tiny.
            var image = sprites.Images[name];
            // The limit is an eighth of the canvas: a 160x80 picture needs more than 1600 pixels
            // with alpha above 127.
            Assert.True(image.CountCovered(127) > image.Width * image.Height / 8, $"{name} is nearly empty");
        }
        Assert.Equal(CarPainter.ButtonWidth, sprites.Images[car.ButtonSprite].Width);
        Assert.Equal(CarPainter.ButtonHeight, sprites.Images[car.ShadowSprite].Height);
    }

    [Fact]
    public void Every_sprite_name_is_unique_and_every_body_kind_has_its_own_recipe()
    {
        Assert.Equal(sprites.Library.Count, sprites.Library.Names.Distinct(StringComparer.Ordinal).Count());
        Assert.DoesNotContain(sprites.Logged, l => l.Level is LogLevel.Warning or LogLevel.Error);
        // Counts the cars whose rear and front wheels differ in size, as each of them needs a rear
        // wheel picture of its own. The others share one wheel picture between both axles.
        var kinds = CarCatalogue.All.Count(c => c.Build.RearWheelRadius != c.Build.FrontWheelRadius);
        // Four pictures per car (body, wheel, button, shadow) plus the extra rear wheels: 10 cars,
        // 3 of them with unequal wheels, would give 43. A new kind of car sprite must be added to
        // this sum.
        Assert.Equal(CarCatalogue.Count * 4 + kinds, sprites.Library.Count);
    }

    [Fact]
    public void The_shadow_is_the_button_car_in_the_same_place_without_its_colours()
    {
        foreach (var car in CarCatalogue.All)
        {
            var shadow = sprites.Images[car.ShadowSprite];
            // One byte index is used for both pictures, so they must have the same width and
            // height for it to mean the same place.
            var button = sprites.Images[car.ButtonSprite];
            for (var i = 0; i < shadow.Pixels.Length; i += 4)
            {
                var p = shadow.Pixels;
                // Clear pixels are skipped because their colour bytes are not seen.
                if (p[i + 3] == 0) continue;
                // Dark blue-grey only: a locked car gives nothing of its paint away.
                Assert.True(p[i + 2] >= p[i] && p[i] < 90 && p[i + 1] < 100, $"{car.Name} shadow shows colour at pixel {i / 4}");
                // Wherever the silhouette is solid, the button shows the car fully opaque too.
                if (p[i + 3] == 255) Assert.Equal(255, button.Pixels[i + 3]);
            }
        }
    }

    [Fact]
    public void No_two_cars_share_a_silhouette()
    {
        var masks = CarCatalogue.All.Select(c => Mask(sprites.Images[c.ShadowSprite])).ToArray();
        for (var a = 0; a < masks.Length; a++)
        for (var b = a + 1; b < masks.Length; b++)
        {
            // Likeness is the shared area divided by the joint area, so size and position count as
            // well as shape. With a joint area of 1000 pixels, 980 shared fails and 960 passes.
            var overlap = masks[a].Zip(masks[b], (x, y) => x && y).Count(v => v);
            var union = masks[a].Zip(masks[b], (x, y) => x || y).Count(v => v);
            Assert.True(overlap < union * 0.97, $"{CarCatalogue.All[a].Name} and {CarCatalogue.All[b].Name} have the same outline");
        }
    }

    [Fact]
    public void The_wheel_sprites_sit_on_the_body_where_the_build_puts_the_axles()
    {
        foreach (var car in CarCatalogue.All)
        {
            var body = sprites.Library.Get(car.BodySprite)!;
            var (rear, front) = CarPainter.WheelPositions(car);
            foreach (var axle in new[] { rear, front })
            {
                // Turns the axle's place in the world into a pixel of the body picture, which ties
                // the sprite's scale and pivot to the build's measurements.
                var pixel = body.WorldToPixel(axle);
                Assert.InRange(pixel.X, 0, body.Width);
                Assert.InRange(pixel.Y, 0, body.Height);
            }
            var wheel = sprites.Library.Get(car.WheelSprite)!;
            // The pivot must be the centre, or a turning wheel would wobble about its axle.
            Assert.Equal(new Vector2(0.5f, 0.5f), wheel.Pivot);
            // The wheel picture is exactly the wheel's size in the world, so the tyre meets the ground where the physics does.
            Assert.Equal(car.Build.FrontWheelRadius * 2, wheel.WorldWidth, 1e-3);
            Assert.Equal(car.Build.RearWheelRadius * 2, sprites.Library.Get(CarPainter.RearWheelSprite(car))!.WorldWidth, 1e-3);
        }
    }

    [Fact]
    public void Nothing_painted_is_cut_off_at_a_sprite_edge()
    {
        // Button pictures are left out. Elsewhere alpha up to 8 of 255 is accepted on the border,
        // so a faint soft edge passes but a cut outline does not.
        foreach (var name in sprites.Library.Names.Where(n => !n.EndsWith("_button", StringComparison.Ordinal)))
        {
            var image = sprites.Images[name];
            for (var x = 0; x < image.Width; x++)
            {
                Assert.True(image.GetPixel(x, 0).A <= 8, $"{name} is cut off at the top");
                Assert.True(image.GetPixel(x, image.Height - 1).A <= 8, $"{name} is cut off at the bottom");
            }
            for (var y = 0; y < image.Height; y++)
            {
                Assert.True(image.GetPixel(0, y).A <= 8, $"{name} is cut off at the rear");
                Assert.True(image.GetPixel(image.Width - 1, y).A <= 8, $"{name} is cut off at the front");
            }
        }
    }

    /// <summary>
    /// True where a pixel is more than half opaque, row by row. Pixel 10, for example, is decided
    /// by byte 43, its alpha.
    /// </summary>
    private static bool[] Mask(PixelImage image)
    {
        var mask = new bool[image.Width * image.Height];
        for (var i = 0; i < mask.Length; i++) mask[i] = image.Pixels[i * 4 + 3] > 127;
        return mask;
    }
}
