namespace Rumblegear.Content;

/// <summary>Sizes and places a widget, and gives it back for more.</summary>
public static class Placing
{
    /// <summary>The gap between a screen's edge and what is on it.</summary>
    public const float Margin = 32;

    extension<T>(T widget) where T : Widget
    {
        /// <summary>In a row or a column, 0 means the content's size along it and the full room across it.</summary>
        public T Sized(float width, float height)
        {
            widget.Rect.Size = new Vector2(width, height);
            return widget;
        }

        /// <summary>At one of the parent's nine places, even in a row or a column. It keeps its size, and still scales about its middle.</summary>
        public T Pinned(Align place, float x = 0, float y = 0)
        {
            var rect = widget.Rect;
            var fitsContent = widget is FittingWidget { FitWidth: true } or FittingWidget { FitHeight: true } || rect.Size.X * rect.Size.Y == 0;
            rect.IgnoresLayout = true;
            rect.Pin(place, rect.Size, new Vector2(x, y));
            if (fitsContent) return widget;
            rect.AnchoredPosition += (new Vector2(0.5f) - rect.Pivot) * rect.Size;
            rect.Pivot = new Vector2(0.5f);
            return widget;
        }

        /// <summary>Fills the parent, even a row or a column.</summary>
        public T Stretched(Insets margin = default)
        {
            widget.Rect.IgnoresLayout = true;
            widget.Rect.Stretch(margin);
            return widget;
        }

        /// <summary>Spans the parent's width at its top, middle or bottom.</summary>
        public T Across(Align edge, float height, float y = 0, float margin = Margin)
        {
            var rect = widget.Rect;
            rect.IgnoresLayout = true;
            rect.Pin(edge, new Vector2(-2 * margin, height), new Vector2(0, y));
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 });
            return widget;
        }

        /// <summary>Takes a share of the room that the rest of its row or column leaves.</summary>
        public T Flexible(float share = 1)
        {
            widget.Rect.Flex = share;
            return widget;
        }

        /// <summary>Scripts find a control by its name.</summary>
        public T Named(string name)
        {
            widget.Object.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.Object.SetActive(false);
            return widget;
        }

        /// <summary>Adds a component, such as a <see cref="Pulse"/>, to the widget's object.</summary>
        public T With(Component component)
        {
            widget.Object.Add(component);
            return widget;
        }
    }

    extension<T>(T layout) where T : Layout
    {
        public T Padded(Insets padding)
        {
            layout.Padding = padding;
            return layout;
        }

        /// <summary>Where the children go when they leave room.</summary>
        public T Packed(Align alignment)
        {
            layout.Alignment = alignment;
            return layout;
        }

        /// <summary>Draws a plate behind the children, which grows with them.</summary>
        public T On(Sprite plate)
        {
            layout.Object.Add(new Image { Sprite = plate });
            return layout;
        }
    }

    extension(Label label)
    {
        public Label Aligned(Align alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        public Label Colored(Color color)
        {
            label.Color = color;
            return label;
        }
    }

    public static Image Tinted(this Image image, Color color)
    {
        image.Color = color;
        return image;
    }
}
