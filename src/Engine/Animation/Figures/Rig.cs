/*
 * Loads four tables in an order that matters: slots and motions name bones, and animations name
 * motions, so each must find its targets already read. Names become list indexes here, and an
 * unknown one throws a FormatException. Pose, SkinAtlas and the drawing code rely on those
 * indexes, so the lists must keep their order after loading.
 */
using SkiaSharp;

namespace ReruLumora.Engine.Animation.Figures;

/// <summary>The bones, slots and animations that all people share, read from the rig folder.</summary>
sealed class Rig
{
    /// <summary>From the feet to the top of an ordinary hairstyle; hats and raised props reach further.</summary>
    public const float Height = 180;

    /// <summary>The viewBox in which every piece is drawn.</summary>
    public static readonly SKRect PieceBox = SKRect.Create(-100, -220, 200, 240);

    public Rig(string folder)
    {
        // A parent is sought among the bones added so far, so it must stand in an earlier row.
        // Pose.Solve depends on this, as it reads the parent's placement while going through the
        // list once.
        FamilyRows.Read(folder, "rig/bones.csv", "bone,parent,x,y,turn,flags", row => Bones.Add(new Bone(
            row[0], row[1] == "" ? -1 : BoneNamed(row[1]), new Vector2(Notation.Number(row[2]), Notation.Number(row[3])),
            Notation.Number(row[4]), row[5].Contains("hidden"), row[5].Contains("upright"))));

        FamilyRows.Read(folder, "rig/slots.csv", "view,bone,mirrored,pieces", row =>
            Slots.Add(new Slot(Named<FigureView>(row[0]), BoneNamed(row[1]), row[2] == "true", row[3])));

        List<(string Motion, BoneCurve Curve)> curves = [];
        // Blank seconds become 0, which ties the curve to its animation's progress instead of a
        // period of its own. At least one key is required because BoneCurve.At reads the first
        // without checking.
        FamilyRows.Read(folder, "rig/motions.csv", "motion,bone,channel,seconds,keys", row => curves.Add((row[0], new BoneCurve(
            BoneNamed(row[1]), Named<BoneChannel>(row[2]), row[3] == "" ? 0 : Notation.Number(row[3]),
            Notation.Numbers(row[4]) is { Length: > 0 } keys ? keys : throw new FormatException("There are no keys.")))));

        var motions = curves.ToLookup(entry => entry.Motion, entry => entry.Curve);
        // Motions are joined in the order listed. Pose.Apply overwrites values, so where two move
        // the same channel of a bone, the later one wins.
        FamilyRows.Read(folder, "rig/animations.csv", "animation,view,seconds,mirrored,motions", row =>
        {
            var animation = new FigureAnimation(row[0], Notation.Number(row[2]), Named<FigureView>(row[1]), row[3] == "true",
                [.. Notation.Words(row[4]).SelectMany(name => motions.Contains(name) ? motions[name] : throw new FormatException($"There is no motion '{name}'."))]);
            // The length must be above 0 because FigureTrack.Advance divides by it.
            if (animation.Seconds <= 0 || !Animations.TryAdd(row[0], animation))
                throw new FormatException($"'{row[0]}' is repeated or takes no time.");
        });
    }

    public List<Bone> Bones { get; } = [];

    /// <summary>In drawing order.</summary>
    public List<Slot> Slots { get; } = [];

    public Dictionary<string, FigureAnimation> Animations { get; } = new(StringComparer.OrdinalIgnoreCase);

    static T Named<T>(string name) where T : struct, Enum =>
        Enum.TryParse(name, ignoreCase: true, out T value) ? value : throw new FormatException($"'{name}' is none of {string.Join(", ", Enum.GetNames<T>())}.");

    int BoneNamed(string name) =>
        Bones.FindIndex(bone => bone.Name == name) is >= 0 and var index ? index : throw new FormatException($"There is no bone '{name}'.");
}
