using Ostrevan.Client.Models.Rent;

namespace Ostrevan.Client.UI.Screens.Dashboard.Income;

/// <summary>Names the income manager who is at work.</summary>
public sealed class ActiveIncomeManagerController : View
{
    public static readonly Template<ActiveIncomeManagerController> Template = new(
        "ActiveIncomeManager",
        widget =>
            Ui.Row(
                    Ui.Picture(30).As(out widget.incomeManagerAvatar),
                    Ui.Label(TextStyle.SmallButton).Grow().As(out widget.incomeManagerTitle),
                    Ui.Chip(Role.Positive, "income.manager.at.work")
                )
                .Pad(6, 4, Ui.Gap, 4)
                .On(Role.Well, 12, 0.6f)
    );

    private Image incomeManagerAvatar = null!;
    private Label incomeManagerTitle = null!;

    /// <summary>
    /// The manager's grade in the player's language. The premium grade has no word of its own, and neither has a kind
    /// that the game does not know: each goes by its name in the code.
    /// </summary>
    public static string NameOf(IncomeManagerType type) =>
        type switch
        {
            IncomeManagerType.Gold => Texts.Get("gold"),
            IncomeManagerType.Silver => Texts.Get("silver"),
            _ => $"{type}",
        };

    public static Sprite? PortraitOf(IncomeManagerType type) =>
        type switch
        {
            IncomeManagerType.Silver => Sprite.Load("managers/silver"),
            IncomeManagerType.Gold => Sprite.Load("managers/gold"),
            IncomeManagerType.Premium => Sprite.Load("managers/premium"),
            _ => null,
        };

    protected override void Awake() =>
        incomeManagerTitle.Text = Texts.Format("x.manager", NameOf(IncomeManagerType.Premium));

    public void SetupIncomeManager(ActiveIncomeManager? activeIncomeManager)
    {
        if (activeIncomeManager is not { IsManagerActive: true, IncomeManagerType: var type })
        {
            this.SetActive(false);
            return;
        }

        incomeManagerTitle.Text = Texts.Format("x.manager", NameOf(type));
        SetIncomeManagerType(type);
    }

    public void SetIncomeManagerType(IncomeManagerType type)
    {
        incomeManagerAvatar.Sprite = PortraitOf(type);
        incomeManagerAvatar.SetActive(incomeManagerAvatar.Sprite is not null);
        if (incomeManagerAvatar.Sprite is null)
            Log.Info("Uknown type of rent manager");
    }
}
