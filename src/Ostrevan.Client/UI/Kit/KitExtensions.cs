namespace Ostrevan.Client.UI.Kit;

/// <summary>The kit's chaining words.</summary>
public static class KitExtensions
{
    private const float SmallestShare = 0.6f;
    private const float PressedWash = 0.12f;

    extension<T>(T node)
        where T : Node
    {
        /// <summary>Puts a ground behind a group.</summary>
        public T On(string role, float radius = 0, float? opacity = null) =>
            node.With(new Image { Radius = radius * Ui.Dp }).Colored(role, opacity);

        public T OnCard() =>
            node.With(new Image { Radius = Ui.CardRadius * Ui.Dp, Shadow = Ui.ShadowDepth }).Colored(Role.Card);

        /// <summary>Adds a canvas group, to fade or disable the branch by.</summary>
        public T Fadable(out CanvasGroup group) => node.With(new CanvasGroup(), out group);

        /// <summary>Makes the object a button. One without a ground of its own gets a faint one while pressed.</summary>
        public Button Tappable(float radius = Ui.Gap)
        {
            if (node.GetComponent<Graphic>() is not null)
                return node.Object.Add<Button>();

            var colors = new StateColors(Color.Clear, Color.Clear, Color.White, Color.Clear, Color.Clear);
            return node.On(Role.SecondaryText, radius, PressedWash).Object.Add(new Button { Colors = colors });
        }
    }

    extension<T>(T button)
        where T : Button
    {
        public T OnClick(Action handler) => button.Set(self => self.Clicked += handler);

        /// <summary>Further taps are let go until the handler's task ends.</summary>
        public T OnClick(Func<Task> handler)
        {
            var gate = new RequestGate();
            return button.OnClick(() => gate.Send(handler).Forget());
        }
    }

    extension<T>(T label)
        where T : Label
    {
        public T Styled(TextStyle style)
        {
            (label.FontSize, label.Weight, label.MaxLines) = (style.Size * Ui.Dp, style.Weight, style.Lines);
            label.MinFontSize = style.Shrinks ? label.FontSize * SmallestShare : 0;
            return label.Colored(style.Role);
        }

        public T Centered() => label.Set(self => self.Align = Align.Center);

        public T RightAligned() => label.Set(self => self.Align = Align.End);

        /// <summary>Zero for no limit.</summary>
        public T Lines(int count) => label.Set(self => self.MaxLines = count);

        /// <summary>The art behind numbered sprite tags. Without it, number 0 is the coin.</summary>
        public T WithSprites(params string[] paths) =>
            label.Set(self => self.Sheet = Array.ConvertAll(paths, Sprite.Load));
    }
}
