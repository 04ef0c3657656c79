using System.Numerics;

namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>
/// A filled region described by a signed distance: negative inside, positive outside, in the
/// units of the frame the shape is drawn in. The painter turns the distance into anti-aliased
/// coverage. <see cref="Distance"/> must not change faster than <see cref="Lipschitz"/> per unit
/// (1 for true distances); the painter relies on that to skip whole tiles that are plainly
/// inside or outside.
/// </summary>
public abstract class Shape
{
    public abstract float Distance(Vector2 point);

    /// <summary>Encloses every point where <see cref="Distance"/> is negative.</summary>
    public abstract RectF Bounds { get; }

    public virtual float Lipschitz => 1f;

    public static Shape Circle(Vector2 centre, float radius) => new CircleShape(centre, radius);

    public static Shape Circle(float x, float y, float radius) => new CircleShape(new Vector2(x, y), radius);

    public static Shape Ellipse(Vector2 centre, float radiusX, float radiusY) =>
        MathF.Abs(radiusX - radiusY) < 1e-3f ? new CircleShape(centre, radiusX) : new EllipseShape(centre, radiusX, radiusY);

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY) => Ellipse(new Vector2(x, y), radiusX, radiusY);

    public static Shape Rectangle(RectF rect) => new RoundedRectShape(rect, CornerRadii.All(0));

    /// <summary>Radii larger than half the shorter side are reduced to fit.</summary>
    public static Shape RoundedRect(RectF rect, CornerRadii radii) => new RoundedRectShape(rect, radii);

    public static Shape RoundedRect(float x, float y, float width, float height, CornerRadii radii) =>
        new RoundedRectShape(new RectF(x, y, width, height), radii);

    /// <summary>A closed polygon (even-odd fill); at least three points.</summary>
    public static Shape Polygon(params Vector2[] points) => new PolygonShape(points);

    /// <summary>
    /// A closed, smooth outline through every point (a uniform Catmull-Rom
    /// spline), flattened into <paramref name="stepsPerSegment"/> pieces between points.
    /// </summary>
    public static Shape SmoothPath(IReadOnlyList<Vector2> points, int stepsPerSegment = 8) =>
        new PolygonShape(SplineFlattener.ClosedCatmullRom(points, stepsPerSegment));

    public static Shape SmoothPath(params Vector2[] points) => SmoothPath(points, 8);

    /// <summary>A thick line with round ends (a capsule); <paramref name="width"/> is the full thickness.</summary>
    public static Shape Line(Vector2 from, Vector2 to, float width) => new CapsuleShape(from, to, width * 0.5f);

    public static Shape Line(float x0, float y0, float x1, float y1, float width) =>
        new CapsuleShape(new Vector2(x0, y0), new Vector2(x1, y1), width * 0.5f);

    /// <summary>An open chain of thick, round-jointed segments.</summary>
    public static Shape Polyline(IReadOnlyList<Vector2> points, float width) => new PolylineShape(points, width * 0.5f);

    /// <summary>An open smooth curve through the points, drawn <paramref name="width"/> thick with round ends.</summary>
    public static Shape SmoothLine(IReadOnlyList<Vector2> points, float width, int stepsPerSegment = 8) =>
        new PolylineShape(SplineFlattener.OpenCatmullRom(points, stepsPerSegment), width * 0.5f);

    /// <summary>A ring between two radii around a centre.</summary>
    public static Shape Ring(Vector2 centre, float innerRadius, float outerRadius) =>
        new RingShape(centre, (innerRadius + outerRadius) * 0.5f, MathF.Abs(outerRadius - innerRadius) * 0.5f);

    /// <summary>
    /// A round-capped arc of the circle of <paramref name="radius"/>, <paramref name="width"/> thick,
    /// from <paramref name="startAngle"/> sweeping <paramref name="sweepAngle"/> (radians, measured
    /// from +x towards +y, which is clockwise on screen).
    /// </summary>
    public static Shape Arc(Vector2 centre, float radius, float startAngle, float sweepAngle, float width) =>
        new ArcShape(centre, radius, startAngle, sweepAngle, width * 0.5f);

    /// <summary>
    /// A star with <paramref name="points"/> tips; <paramref name="rotation"/> 0 puts a tip straight up.
    /// <paramref name="roundness"/> softens tips and dents by that many units.
    /// </summary>
    public static Shape Star(Vector2 centre, float outerRadius, float innerRadius, int points = 5, float rotation = 0f, float roundness = 0f) =>
        StarBuilder.Build(centre, outerRadius, innerRadius, points, rotation, roundness);

    /// <summary>A heart, <paramref name="width"/> wide (about 0.91 of that high), centred on <paramref name="centre"/>, tip down.</summary>
    public static Shape Heart(Vector2 centre, float width) => new HeartShape(centre, width);

    /// <summary>Every point in either shape.</summary>
    public Shape Union(Shape other) => new UnionShape(this, other);

    /// <summary>Points in both shapes.</summary>
    public Shape Intersect(Shape other) => new IntersectShape(this, other);

    /// <summary>Points of this shape that are not in <paramref name="other"/>.</summary>
    public Shape Subtract(Shape other) => new SubtractShape(this, other);

    /// <summary>Grows (positive) or shrinks (negative) the shape by <paramref name="amount"/>; growing rounds corners.</summary>
    public Shape Offset(float amount) => new OffsetShape(this, amount);

    /// <summary>The band of <paramref name="width"/> centred on this shape's edge.</summary>
    public Shape Edge(float width) => new EdgeShape(this, width * 0.5f);

    /// <summary>
    /// This shape moved into another frame: points of the shape's own frame map through
    /// <paramref name="transform"/>.
    /// </summary>
    public Shape Transformed(Matrix3x2 transform) => new TransformedShape(this, transform);

    public Shape Translated(float dx, float dy) => Transformed(Matrix3x2.CreateTranslation(dx, dy));

    /// <summary>Rotated by <paramref name="radians"/> (clockwise on screen) about <paramref name="pivot"/>.</summary>
    public Shape Rotated(float radians, Vector2 pivot) => Transformed(Matrix3x2.CreateRotation(radians, pivot));
}
