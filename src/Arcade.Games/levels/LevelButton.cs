using Arcade.Platform;

namespace Arcade.Levels;

/// <summary>
/// A level's button on a level-select screen: its label, the three stars of its best result, and
/// the chain over it while it is locked. Each level game has its own named copy of this class.
/// </summary>
public abstract class LevelButton : Behaviour
{
    /// <summary>Shows the level's label; the text is read back to name the level's screen and keys.</summary>
    public Label? LevelText { get; set; }

    public int unlocked { get; set; }

    public GameObject? Star12 { get; set; }

    public GameObject? Star22 { get; set; }

    public GameObject? Star32 { get; set; }

    public GameObject? ButtonChain { get; set; }
}
