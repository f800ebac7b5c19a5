/*
 * Taps a label whose whole text is one link, then compares the address the test shell was asked to
 * open, if there was one, with the address expected.
 */
using Ostrevan.Client.UI.Utils;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Auxiliary;

public class LinkTests
{
    [Theory]
    [InlineData("http://news.example/a", "http://news.example/a")]
    [InlineData("news.example", "https://news.example/")]
    [InlineData("help@news.example", "mailto:help@news.example")]
    [InlineData("httpx://run/this", null)]
    [InlineData("mailto-helper:run", null)]
    public void A_tapped_link_opens_only_as_a_web_or_mail_address(string id, string? opened)
    {
        using var run = new TestRun();
        var label = new Label { Text = $"<link=\"{id}\">Read all about it</link>" }.With(new TextOnClickListener());
        Scene.Current.Add(new Canvas().Holding(label));
        // The label is sized to its text, so that the tap lands on the link.
        label.Rect.Size = new(label.Rect.PreferredWidth, label.Rect.PreferredHeight(1000));
        var taps = 0;
        label.GetComponent<TextOnClickListener>()!.OnLinkClickedEvent += () => taps++;

        run.Tap(label);

        Assert.Equal(1, taps);
        Assert.Equal(opened, run.Shell.OpenedLinks.SingleOrDefault()?.AbsoluteUri);
    }
}
