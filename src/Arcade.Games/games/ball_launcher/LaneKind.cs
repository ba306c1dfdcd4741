namespace Arcade.Games.BallLauncher;

/// <summary>What one lane of a new row receives.</summary>
public enum LaneKind
{
    Empty,
    SquareBrick,
    TriangleBrick,
    TriangleBrick1,
    TriangleBrick2,
    TriangleBrick3,
    ExtraBall,
    Gold,
    HorPowerCircle,
    VerPowerCircle,
}
