namespace Ostrevan.Client.UI.ColorModes;

/// <summary>The colour roles that every palette defines. A role named "On..." is for what is drawn on top of such a ground.</summary>
public static class Role
{
    public const string Page = "background_main";
    public const string Card = "background_second";
    public const string Well = "background_third";

    /// <summary>The ground of a row that marks where the player is, such as the side menu's current entry.</summary>
    public const string Selected = "background_selected";
    public const string Divider = "divider";
    public const string Text = "font_main";
    public const string SecondaryText = "font_secondary";

    /// <summary>Text in the brand's own colour, for a figure that is told plainly, with nothing taken off it.</summary>
    public const string PrimaryText = "font_primary";
    public const string OnFill = "font_on_fill";
    public const string OnDark = "font_on_dark";

    /// <summary>What stands back on a dark ground, as the tabs that are not chosen.</summary>
    public const string OnDarkSecond = "font_on_dark_second";
    public const string OnGold = "font_on_gold";
    public const string Brand = "fill_color_brand";
    public const string Toolbar = "background_toolbar";
    public const string HeaderGlow = "background_header_glow";
    public const string Positive = "fill_color_positive";
    public const string Negative = "fill_color_negative";
    public const string NegativePressed = "fill_color_2_negative";
    public const string Disabled = "fill_color_secondary";

    /// <summary>Tints the pictures of a look that the player does not own yet.</summary>
    public const string NotActiveLook = "fill_color_not_active_look";

    public const string Coins = "fill_color_coins";
    public const string CoinsText = "font_coins";
    public const string Vip = "fill_color_vip";
    public const string Accent = "fill_color_accent";
    public const string Info = "fill_color_info";
    public const string Veil = "background_veil";

    /// <summary>
    /// The tutorial's veil, around the holes over what to tap. Darker than a popup's in the dark mode, whose screens are
    /// dark already, so that the holes stand out there too.
    /// </summary>
    public const string TutorialVeil = "background_veil_tutorial";
    public const string Toast = "background_toast";
}
