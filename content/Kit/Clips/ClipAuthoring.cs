namespace Haulworks.Content;

/// <summary>
/// Writes a clip line by line; each method returns a new clip. A line either plays <see cref="Keyframe"/>s or gives one
/// amount a <see cref="Rhythm"/>, as offsets from the part's rest pose, and lines on the same part add up.
/// </summary>
/// <example><code>
/// new Clip("Run", 0.5f) { Loops = true }
///     .Move("Body", new(0, 0.3f, 0), Rhythms.Hops(2))
///     .Turn("LeftLeg", new(35, 0, 0), Rhythms.Wave())
///     .Turn("Head", (0.2f, 0, 20, 0, Ease.OutBack), (0.4f, 0, -20, 0));
/// </code></example>
public static class ClipAuthoring
{
    extension(Clip clip)
    {
        public Clip Move(string part, Vector3 by, Rhythm rhythm) =>
            WithPose(clip, part, ClipProperty.Position, time => by * rhythm(time / clip.Length));

        public Clip Move(string part, params Keyframe[] keys) =>
            WithPose(clip, part, ClipProperty.Position, Through(clip, Vector3.Zero, keys));

        /// <summary>Turns a part by Euler angles, which may be whole turns and more.</summary>
        public Clip Turn(string part, Vector3 degrees, Rhythm rhythm) =>
            WithPose(clip, part, ClipProperty.Rotation, time => degrees * rhythm(time / clip.Length));

        public Clip Turn(string part, params Keyframe[] keys) =>
            WithPose(clip, part, ClipProperty.Rotation, Through(clip, Vector3.Zero, keys));

        /// <summary>Turns a part at an even pace, by the given angles over the clip's length.</summary>
        public Clip Spin(string part, Vector3 degrees) => clip.Turn(part, degrees, Rhythms.Ramp(Ease.Linear));

        public Clip Scale(string part, Vector3 factor, Rhythm rhythm) =>
            WithPose(
                clip,
                part,
                ClipProperty.Scale,
                time => Vector3.Lerp(Vector3.One, factor, rhythm(time / clip.Length))
            );

        public Clip Scale(string part, params Keyframe[] keys) =>
            WithPose(clip, part, ClipProperty.Scale, Through(clip, Vector3.One, keys));

        /// <summary>Flattens a part by a share of its height and widens it to match; below 0 it stretches.</summary>
        public Clip Squash(string part, float share, Rhythm rhythm) =>
            clip.Scale(part, new(1 + share / 2, 1 - share, 1 + share / 2), rhythm);

        /// <summary>Sets a material value on and beneath a part. These keys are the values themselves, not offsets.</summary>
        public Clip Value(string part, string name, params Keyframe[] keys)
        {
            Func<float, Vector3> valueAt = Through(clip, keys[0].Value, keys);
            return WithTrack(clip, new(part, ClipProperty.Material, name), time => new(valueAt(time), 1));
        }

        /// <summary>Sets the opacity of the see-through materials on and beneath a part.</summary>
        public Clip Fade(string part, params Keyframe[] keys)
        {
            Func<float, Vector3> alphaAt = Through(clip, keys[0].Value, keys);
            ClipTarget color = new(part, ClipProperty.Material, MaterialValue.Color);
            return WithTrack(clip, color, time => new(1, 1, 1, alphaAt(time).X));
        }

        /// <summary>At the given second, calls the first component of a kind on or beneath the player's object.</summary>
        public Clip Event<T>(float time, Action<T> call)
            where T : class =>
            clip with
            {
                Events = [.. clip.Events, new(time, owner => call(owner.GetInChildren<T>() ?? owner.Require<T>()))],
            };
    }

    private static Clip WithPose(Clip clip, string part, ClipProperty property, Func<float, Vector3> valueAt) =>
        WithTrack(clip, new(part, property), time => valueAt(time).AsVector4());

    private static Clip WithTrack(Clip clip, ClipTarget target, Func<float, Vector4> valueAt)
    {
        Func<float, Vector4> combined = clip.Tracks.FirstOrDefault(track => track.Target == target)?.ValueAt switch
        {
            null => valueAt,
            var earlier when target.Property is ClipProperty.Position or ClipProperty.Rotation => time =>
                earlier(time) + valueAt(time),
            var earlier => time => earlier(time) * valueAt(time),
        };
        return clip with { Tracks = [.. clip.Tracks.Where(track => track.Target != target), new(target, combined)] };
    }

    private static Func<float, Vector3> Through(Clip clip, Vector3 rest, Keyframe[] given)
    {
        List<Keyframe> keys = [.. given.OrderBy(key => key.Time)];
        if (keys[0].Time > 0)
            keys.Insert(0, new(0, rest));
        if (clip.Loops && keys[^1].Time < clip.Length)
            keys.Add(new(clip.Length, keys[0].Value));

        return time =>
        {
            for (int i = 1; i < keys.Count; i++)
            {
                (Keyframe from, Keyframe to) = (keys[i - 1], keys[i]);
                if (time < to.Time)
                    return Vector3.Lerp(from.Value, to.Value, to.Ease.At(Maths.InverseLerp(from.Time, to.Time, time)));
            }
            return keys[^1].Value;
        };
    }
}
