using Arcade.Platform;

namespace Arcade.Shell;

/// <summary>
/// The wallet on the main menu: crystals earned in every game and diamonds from the social
/// pages. <see cref="Gold"/> is the working total that the games add to.
/// </summary>
public sealed class GoldManager : Behaviour
{
    public const string GoldKey = "Gold";
    public const string DiamondKey = "Diamond";

    private static readonly ProcessCell<int> GoldCell = new(0);

    /// <summary>The crystals total for the whole process; the main menu reloads it from the store.</summary>
    public static int Gold
    {
        get => GoldCell.Value;
        set => GoldCell.Value = value;
    }

    public int Diamond { get; private set; }

    public Label? CrystalText { get; set; }

    public Label? DiamondText { get; set; }

    private static readonly ProcessCell<bool> LoadedCell = new(false);

    /// <summary>Whether <see cref="Gold"/> has been read from the store in this process.</summary>
    public static bool Loaded
    {
        get => LoadedCell.Value;
        set => LoadedCell.Value = value;
    }

    public const int DiamondsPerVisit = 5;

    /// <summary>Adds crystals to the wallet and stores the new total at once; a total stops at the largest number it can hold.</summary>
    public static void AddCrystals(ISettingsStore settings, int amount)
    {
        // A game opened without the main menu first (a developer's --start) must add to the
        // stored wallet, not overwrite it with this process's zero.
        if (!Loaded)
        {
            Gold = settings.GetInt(GoldKey);
            Loaded = true;
        }

        Gold = AddUpToMax(Gold, Math.Max(0, amount));
        settings.SetInt(GoldKey, Gold);
    }

    public void AddDiamond5()
    {
        Diamond = AddUpToMax(Diamond, DiamondsPerVisit);
        Settings.SetInt(DiamondKey, Diamond);
    }

    protected override void Start()
    {
        Gold = Settings.GetInt(GoldKey);
        Loaded = true;
        Show();
    }

    protected override void Update()
    {
        Gold = Settings.GetInt(GoldKey);
        Diamond = Settings.GetInt(DiamondKey);
        Show();
    }

    private static int AddUpToMax(int total, int amount) => (int)Math.Min((long)total + amount, int.MaxValue);

    private void Show()
    {
        SetNumber(CrystalText, Gold);
        SetNumber(DiamondText, Diamond);
    }

    private static void SetNumber(Label? label, int value)
    {
        if (label is not null)
        {
            label.Text = Numbers.Plain(value);
        }
    }
}
