using System.Numerics;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;

namespace Ostrevan.Engine.Layout;

/// <summary>The words with which templates size and place things. Lengths are in dp, not canvas units.</summary>
public static class LayoutExtensions
{
    /// <summary>Canvas units in one dp.</summary>
    public const float Dp = 3;

    extension<T>(T node)
        where T : Node
    {
        public T Width(float width) => node.Set(self => self.Rect.FixedWidth = width * Dp);

        public T Height(float height) => node.Set(self => self.Rect.FixedHeight = height * Dp);

        public T Size(float width, float height) => node.Width(width).Height(height);

        public T Size(float side) => node.Size(side, side);

        public T MinWidth(float width) => node.Set(self => self.Rect.MinWidth = width * Dp);

        public T MinHeight(float height) => node.Set(self => self.Rect.MinHeight = height * Dp);

        public T MaxWidth(float width) => node.Set(self => self.Rect.MaxWidth = width * Dp);

        public T MaxHeight(float height) => node.Set(self => self.Rect.MaxHeight = height * Dp);

        /// <inheritdoc cref="UiRect.Flex"/>
        public T Grow(float share = 1) => node.Set(self => self.Rect.Flex = share);

        public T AlignSelf(Align align) => node.Set(self => self.Rect.AlignSelf = align);

        public T Margin(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            node.Set(self => self.Rect.Margin = new Insets(left * Dp, top * Dp, right * Dp, bottom * Dp));

        public T Pad(float all) => node.Pad(all, all);

        public T Pad(float horizontal, float vertical) => node.Pad(horizontal, vertical, horizontal, vertical);

        public T Pad(float left, float top, float right, float bottom) =>
            node.Set(self =>
                self.RequireComponent<LayoutGroup>().Padding = new Insets(left * Dp, top * Dp, right * Dp, bottom * Dp)
            );

        public T Gap(float gap) => node.Set(self => self.RequireComponent<LayoutGroup>().Spacing = gap * Dp);

        public T AlignItems(Align align) => node.Set(self => self.RequireComponent<LayoutGroup>().Align = align);

        public T Justify(Align align) => node.Set(self => self.RequireComponent<LinearLayout>().Justify = align);

        /// <summary>Covers the parent, less an inset, outside any layout.</summary>
        public T Fill(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            node.Anchored(Vector2.Zero, Vector2.One, Anchor.Center)
                .Set(self =>
                {
                    self.Rect.OffsetMin = new Vector2(left, bottom) * Dp;
                    self.Rect.OffsetMax = new Vector2(right, top) * -Dp;
                });

        /// <summary>
        /// Sits at a point of the parent, outside any layout, at its own size. The offset's y points up. A thing pinned
        /// to the left or right edge goes to the other one where the language reads from the right.
        /// </summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0) => node.PinnedAt(anchor, x, y, followsReading: true);

        /// <summary>
        /// As <see cref="Pin(Vector2, float, float)"/>, but at the same side in every language: for what code places over
        /// something else, whose position it takes.
        /// </summary>
        public T PinAsPlaced(Vector2 anchor) => node.PinnedAt(anchor, 0, 0, followsReading: false);

        private T PinnedAt(Vector2 anchor, float x, float y, bool followsReading) =>
            node.Set(self =>
            {
                var mirrored = followsReading && ReadingDirection.Current.IsRightToLeft && anchor.X is 0 or 1;
                var at = mirrored ? ReadingDirection.Current.Mirrored(anchor) : anchor;
                (self.Rect.IgnoreLayout, self.Rect.AnchorMin, self.Rect.AnchorMax, self.Rect.Pivot) = (
                    true,
                    at,
                    at,
                    at
                );
                self.Rect.FitWidth = self.Rect.FitHeight = true;
                self.Rect.AnchoredPosition = new Vector2(mirrored ? -x : x, y) * Dp;
            });

        /// <summary>Spans the parent's width at its top, middle or bottom, outside any layout, at its own height.</summary>
        public T Dock(Vector2 anchor, float inset = 0, float y = 0) =>
            node.Anchored(anchor with { X = 0 }, anchor with { X = 1 }, anchor with { X = 0.5f })
                .Set(self =>
                {
                    self.Rect.FitHeight = true;
                    self.Rect.OffsetMin = new Vector2(inset, y) * Dp;
                    self.Rect.OffsetMax = new Vector2(-inset, y) * Dp;
                });

        public T Anchored(Vector2 min, Vector2 max, Vector2 pivot) =>
            node.Set(self =>
                (self.Rect.IgnoreLayout, self.Rect.AnchorMin, self.Rect.AnchorMax, self.Rect.Pivot) = (
                    true,
                    min,
                    max,
                    pivot
                )
            );
    }
}
