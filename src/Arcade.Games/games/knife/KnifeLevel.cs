using System.Numerics;
using Arcade.Levels;
using Arcade.Shell;

namespace Arcade.Games.Knife;

/// <summary>
/// One Knife level as its file gives it. A file reads:
/// <code>
/// knives: 7
/// rim: o.....o.....|.....o.....
/// points: 150
/// knife-left-points: 50
/// turn: 120 for 2.5, 0 for 0.5, -90 for 2
/// throw: 30
/// </code>
/// The rim goes once round the log in equal slices, counter-clockwise from the slice at the bottom
/// when the level starts: '.' is bare wood, 'o' a target, '|' a knife already stuck there. The log
/// turns through the steps of <c>turn</c> over and over, each a speed in degrees a second (positive
/// is counter-clockwise) held for some seconds. <c>points</c> are won for each target and
/// <c>knife-left-points</c> for each knife left when the last target falls; <c>throw</c> is the
/// upward push of a thrown knife.
/// </summary>
public sealed record KnifeLevel(
    int Number,
    int Knives,
    IReadOnlyList<float> Targets,
    IReadOnlyList<float> StuckKnives,
    int Score,
    int KnifeLeftScore,
    IReadOnlyList<RotationElement> Rotation,
    Vector2 ThrowForce)
{
    public const string KnivesKey = "knives";
    public const string RimKey = "rim";
    public const string PointsKey = "points";
    public const string KnifeLeftPointsKey = "knife-left-points";
    public const string TurnKey = "turn";
    public const string ThrowKey = "throw";
    public const string Folder = "knife";

    public const int MaxKnives = 14;
    public const int MinRimSlices = 8;
    public const int MaxRimSlices = 72;
    public const int MaxTurnSteps = 12;
    public const float MaxSpeed = 720f;
    public const float MinStepSeconds = 0.05f;
    public const float MaxStepSeconds = 30f;
    public const float MinThrow = 10f;
    public const float MaxThrow = 80f;

    public const char Wood = '.';
    public const char Target = 'o';
    public const char StuckKnife = '|';

    /// <summary>Reads the files of levels 1 to <paramref name="count"/>; the first bad one stops with its line.</summary>
    public static IReadOnlyList<KnifeLevel> LoadAll(string contentFolder, int count) => LevelFile.ReadAll(contentFolder, Folder, count, From);

    public static KnifeLevel From(LevelFile file, int number)
    {
        file.AllowOnly(KnivesKey, RimKey, PointsKey, KnifeLeftPointsKey, TurnKey, ThrowKey);
        int knives = file.GetInt(KnivesKey, 1, MaxKnives);
        (List<float> targets, List<float> stuck) = ReadRim(file);
        int points = file.GetInt(PointsKey, 1, 1000);
        int knifeLeftPoints = file.GetInt(KnifeLeftPointsKey, 0, 1000);
        List<RotationElement> turn = ReadTurn(file);
        float push = file.GetFloat(ThrowKey, MinThrow, MaxThrow);
        return new KnifeLevel(number, knives, targets, stuck, points, knifeLeftPoints, turn, new Vector2(0f, push));
    }

    /// <summary>The angle on the log of slice <paramref name="slice"/> of <paramref name="slices"/>, in degrees counter-clockwise from the log's +x, the first slice at the bottom.</summary>
    public static float SliceAngle(int slice, int slices) => -90f + (slice * 360f / slices);

    private static (List<float> Targets, List<float> Stuck) ReadRim(LevelFile file)
    {
        string rim = file.GetString(RimKey);
        if (rim.Length < MinRimSlices || rim.Length > MaxRimSlices)
        {
            throw file.ErrorAt(RimKey, $"the rim has {rim.Length} slices; it should have from {MinRimSlices} to {MaxRimSlices}");
        }

        var targets = new List<float>();
        var stuck = new List<float>();
        for (int i = 0; i < rim.Length; i++)
        {
            List<float>? into = rim[i] switch
            {
                Target => targets,
                StuckKnife => stuck,
                Wood => null,
                _ => throw file.ErrorAt(RimKey, $"slice {i + 1} is '{rim[i]}'; a slice is '{Wood}' wood, '{Target}' a target or '{StuckKnife}' a stuck knife"),
            };
            into?.Add(SliceAngle(i, rim.Length));
        }

        return targets.Count > 0 ? (targets, stuck) : throw file.ErrorAt(RimKey, $"the rim has no target '{Target}', so the level would be won before it starts");
    }

    private static List<RotationElement> ReadTurn(LevelFile file)
    {
        string[] steps = file.GetString(TurnKey).Split(',', StringSplitOptions.TrimEntries);
        if (steps.Length > MaxTurnSteps)
        {
            throw file.ErrorAt(TurnKey, $"the turn has {steps.Length} steps; at most {MaxTurnSteps}");
        }

        var turn = new List<RotationElement>(steps.Length);
        for (int i = 0; i < steps.Length; i++)
        {
            string[] words = steps[i].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length != 3 || words[1] != "for"
                || !LevelFile.TryNumber(words[0], out float speed) || !LevelFile.TryNumber(words[2], out float seconds))
            {
                throw file.ErrorAt(TurnKey, $"step {i + 1} is {ContentText.Quote(steps[i])}; a step reads like '120 for 2.5' (degrees a second for seconds)");
            }

            if (MathF.Abs(speed) > MaxSpeed)
            {
                throw file.ErrorAt(TurnKey, $"step {i + 1} turns at {words[0]} degrees a second; at most {MaxSpeed} either way");
            }

            if (seconds < MinStepSeconds || seconds > MaxStepSeconds)
            {
                throw file.ErrorAt(TurnKey, $"step {i + 1} lasts {words[2]} seconds; a step lasts from {MinStepSeconds} to {MaxStepSeconds}");
            }

            turn.Add(new RotationElement(speed, seconds));
        }

        return turn.Exists(step => step.Speed != 0f) ? turn : throw file.ErrorAt(TurnKey, "the log never turns: give at least one step a speed");
    }
}
