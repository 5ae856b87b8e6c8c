namespace Millrace.Content;

/// <summary>The parts that wheels are made of. A wheel turns about the x axis, so points are (along the axle, out from it).</summary>
internal static class WheelParts
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A body turned on the axle, its profile running from left to right.</summary>
        public MeshBuilder Turned(Color color, int sides, params (float X, float Radius)[] profile) =>
            mesh.At(
                Vector3.Zero,
                new(0, 0, -90),
                lathe => lathe.Lathe(color, sides, [.. profile.Select(point => (point.Radius, point.X))])
            );

        /// <summary>A solid disc or drum with chamfered edges.</summary>
        public MeshBuilder Drum(float x, float width, float radius, Color color, int sides = 12) =>
            mesh.Cylinder(
                new(x - width / 2, 0, 0),
                new(x + width / 2, 0, 0),
                radius,
                color,
                sides,
                Math.Min(0.07f, width / 3)
            );

        public MeshBuilder Rim(float x, float width, float radius, Color color, float depth = 0.2f) =>
            mesh.Pipe(new(x - width / 2, 0, 0), new(x + width / 2, 0, 0), radius, radius - depth, color);

        public MeshBuilder Spokes(int count, float x, float radius, Color color) =>
            mesh.Radial(count, spoke => spoke.Box(new(x, radius / 2, 0), new(0.12f, radius, 0.14f), color, 0));

        public MeshBuilder Radial(int count, Action<MeshBuilder> build) => mesh.Around(Axis.X, count, build);

        /// <summary>As <c>Radial</c>, each part in its own colour.</summary>
        public MeshBuilder Radial(IReadOnlyList<Color> colors, Action<MeshBuilder, Color> build) =>
            mesh.Each(colors.Count, i => mesh.Rolled(360f * i / colors.Count, part => build(part, colors[i])));

        public MeshBuilder Rolled(float degrees, Action<MeshBuilder> build) =>
            mesh.At(Vector3.Zero, new(degrees, 0, 0), build);

        public MeshBuilder BothEnds(Action<MeshBuilder> build) => mesh.Mirrored(Axis.X, build);

        /// <summary>A flat blade that stands out from the axle, pitched about its own length like a propeller's.</summary>
        public MeshBuilder Blade(Color color, float thickness, float pitch, params (float X, float Radius)[] outline) =>
            mesh.At(
                Vector3.Zero,
                new(0, pitch, 0),
                blade =>
                    blade.Prism([.. outline.Select(p => new Vector2(p.X, p.Radius))], thickness, color, thickness / 4)
            );

        /// <summary>A cut stone, pointed at both ends.</summary>
        public MeshBuilder Gem(Vector3 centre, Vector3 angles, float radius, float length, Color color) =>
            mesh.At(
                centre,
                angles,
                gem =>
                    gem.Lathe(
                        color,
                        5,
                        (0, -length / 2),
                        (radius * 0.8f, -length * 0.3f),
                        (radius, length * 0.22f),
                        (0, length / 2)
                    )
            );

        /// <summary>The thread of a screw, standing on a core of the given radius.</summary>
        public MeshBuilder Thread(Vector3[] crest, float coreRadius, float halfWidth, Color color)
        {
            Vector3 Foot(Vector3 point, float side) =>
                (point with { X = 0 }).Normalized() * coreRadius + Vector3.UnitX * (point.X + side * halfWidth);

            foreach (var (from, to) in crest.Zip(crest.Skip(1)))
            {
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                    mesh.Face(color, Vector3.UnitX * side, from, to, Foot(to, side), Foot(from, side));
            }
            return mesh;
        }
    }

    /// <summary>Points winding along the axle; the radius is given for each share of the way, from 0 to 1.</summary>
    public static Vector3[] Helix(float halfLength, float turns, int steps, Func<float, float> radius) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => (float)step / steps)
                .Select(t => new Vector3(
                    halfLength * (2 * t - 1),
                    radius(t) * Maths.Cos(360 * turns * t),
                    radius(t) * Maths.Sin(360 * turns * t)
                )),
        ];
}
