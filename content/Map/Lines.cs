namespace Haulworks.Content;

/// <summary>Directions and lines on the map's plan.</summary>
internal static class Lines
{
    extension(Vector2 vector)
    {
        /// <summary>The yaw of something that looks this way.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Y) * Maths.RadiansToDegrees;

        /// <summary>Turned as an object is by that yaw: clockwise, seen from above.</summary>
        public Vector2 Yawed(float yaw) =>
            new(
                vector.X * Maths.Cos(yaw) + vector.Y * Maths.Sin(yaw),
                vector.Y * Maths.Cos(yaw) - vector.X * Maths.Sin(yaw)
            );
    }

    extension(IReadOnlyList<Vector2> line)
    {
        /// <summary>The line led back to its first point.</summary>
        public Vector2[] Closed() => [.. line, line[0]];

        public IEnumerable<(Vector2 From, Vector2 To)> Segments() => line.Zip(line.Skip(1));

        /// <summary>Evenly spaced spots that look along it, from end to end, about a step apart.</summary>
        public List<Spot> Every(float step)
        {
            float length = line.Segments().Sum(segment => Vector2.Distance(segment.From, segment.To));
            step = length / MathF.Max(1, MathF.Round(length / step));

            List<Spot> spots = [];
            float ahead = 0;
            foreach ((Vector2 from, Vector2 to) in line.Segments())
            {
                float span = Vector2.Distance(from, to);
                for (; ahead <= span + 0.01f; ahead += step)
                    spots.Add(new(Vector2.Lerp(from, to, ahead / span), (to - from).Yaw));
                ahead -= span;
            }
            return spots;
        }

        /// <summary>The line moved to its right, or by a negative offset to its left.</summary>
        public Vector2[] Beside(float offset)
        {
            int last = line.Count - 1;
            bool closed = line[0] == line[last];
            return [.. line.Select((point, i) => point + Heading(i).Yawed(90) * offset)];

            Vector2 Heading(int i) =>
                (
                    (
                        line[i]
                        - line[
                            i > 0 ? i - 1
                            : closed ? last - 1
                            : 0
                        ]
                    ).Normalized
                    + (
                        line[
                            i < last ? i + 1
                            : closed ? 1
                            : last
                        ] - line[i]
                    ).Normalized
                ).Normalized;
        }

        public float DistanceTo(Vector2 point)
        {
            float nearest = float.MaxValue;
            for (int i = 1; i < line.Count; i++)
            {
                (Vector2 along, Vector2 offset) = (line[i] - line[i - 1], point - line[i - 1]);
                float share = Maths.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared());
                nearest = MathF.Min(nearest, (offset - along * share).Length());
            }
            return nearest;
        }
    }
}
