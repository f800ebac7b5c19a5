using Ostrevan.Client.Models.Tasks;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Labels;

namespace Ostrevan.Client.UI.Screens.Tasks;

/// <summary>A small label at the top of a task row.</summary>
public abstract class TaskTag : Component
{
    public virtual void Activate() => Object.SetActive(true);

    public virtual void Deactivate() => Object.SetActive(false);

    /// <summary>A pill of that colour around a label.</summary>
    protected static T Pill<T>(T tag, string name, string role, out Label text)
        where T : TaskTag =>
        Ui.Row(Ui.Label(TextStyle.Chip).As(out text))
            .Named(name)
            .Justify(Align.Center)
            .Pad(Ui.Gap, 0)
            .Height(20)
            .On(role, 10)
            .Add(tag);
}

/// <summary>How long the task runs for, on the colour that the server gives the kind.</summary>
public sealed class TaskKindTag : TaskTag
{
    private Label text = null!;

    public static TaskKindTag Create()
    {
        var tag = new TaskKindTag();
        // The server's colours are the same in both modes, and so is the text on them.
        var pill = Pill(tag, "TaskKindTag", Role.Brand, out tag.text);
        tag.text.Colored(Color.White);
        return pill;
    }

    public void SetTaskExtraDetails(ExtraDetails? details)
    {
        if (details is null)
            return;

        if (!string.IsNullOrEmpty(details.TagKey))
            text.Text = Texts.Get(details.TagKey);
        this.Colored(Color.ParseOrClear(details.TagColorHex));
    }
}

/// <summary>Marks a task that came since the tab was last opened.</summary>
public sealed class TaskNewTag : TaskTag
{
    private LabelNewAnimation labelNewAnimation = null!;
    private MovingFlareAnimation movingFlareAnimationYellow = null!;
    private MovingFlareAnimation movingFlareAnimationTransparent = null!;

    public static TaskNewTag Create()
    {
        var tag = new TaskNewTag();
        return LabelNewAnimation
            .Create()
            .Named("TaskNewTag")
            .Hidden()
            .As(out tag.labelNewAnimation)
            .Holding(
                MovingFlareAnimation.Shine(0.6f, out tag.movingFlareAnimationYellow),
                MovingFlareAnimation.Shine(0.25f, out tag.movingFlareAnimationTransparent)
            )
            .Object.Add(tag);
    }

    /// <summary>Shows the tag, the shine sweeping its border before the word starts to roll.</summary>
    public override void Activate()
    {
        base.Activate();
        movingFlareAnimationYellow.StartAnimation(labelNewAnimation.Rect.Width);
        movingFlareAnimationTransparent.StartAnimation(labelNewAnimation.Rect.Width);
        labelNewAnimation.StartAnimation();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        labelNewAnimation.StopAnimation();
        movingFlareAnimationYellow.StopAnimation();
        movingFlareAnimationTransparent.StopAnimation();
    }
}

/// <summary>Marks a task whose reward is a special one.</summary>
public sealed class TaskSpecialRewardTag : TaskTag
{
    private Label text = null!;

    public static TaskSpecialRewardTag Create()
    {
        var tag = new TaskSpecialRewardTag();
        var pill = Pill(tag, "TaskSpecialRewardTag", Role.Vip, out tag.text).Hidden();
        tag.text.Colored(Role.OnFill);
        return pill;
    }

    public override void Activate()
    {
        base.Activate();
        text.Text = $"<sprite name=Crown> {Texts.Get("title.special.reward")}";
    }
}
