namespace Moltra.Platform;

/// <summary>Builds trees of widgets in one expression. Each step answers the component it was given, for wiring.</summary>
public static class WidgetBuilding
{
    extension<T>(T part) where T : Component
    {
        /// <summary>The rectangle on the same node.</summary>
        public Widget Widget => part.Node.Require<Widget>();

        /// <summary>Puts the component on a new node with an empty rectangle, centred in its parent.</summary>
        public T OnWidget(string name)
        {
            var node = Node.Group(name);
            if (part is not Widget) node.With(new Widget());
            node.With(part);
            return part;
        }

        /// <summary>Puts another component on the same node, and answers that one.</summary>
        public TOther Plus<TOther>(TOther other) where TOther : Component
        {
            part.Node.With(other);
            return other;
        }

        /// <summary>Marks it as lying over the world; see <see cref="CoversWorld"/>.</summary>
        /// <param name="hides">A dialog's card, which hides what the world writes under it; see <see cref="CoversWorld.Hides"/>.</param>
        public T OverWorld(bool hides = false)
        {
            part.Node.With(new CoversWorld { Hides = hides });
            return part;
        }

        /// <summary>Adds children; later ones are drawn over earlier ones.</summary>
        public T Holding(params IEnumerable<Component> children)
        {
            foreach (var child in children) child.Node.SetParent(part.Node, keepWorld: false);
            return part;
        }

        public T Sized(float width, float height)
        {
            part.Widget.SizeDelta = new Vector2(width, height);
            return part;
        }

        /// <summary>Lays a point of the widget on the same point of its parent, and moves it from there.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            part.Widget.Pin(anchor);
            part.Widget.AnchoredPosition = new Vector2(x, y);
            return part;
        }

        /// <summary>Like <c>Pinned</c>, but places the widget by its centre: for what scales or turns.</summary>
        public T Centred(Vector2 anchor, float x = 0, float y = 0)
        {
            part.Pinned(anchor, x, y).Widget.Pivot = Anchor.Center;
            return part;
        }

        /// <summary>Fills the parent but for a margin; a negative one reaches beyond it.</summary>
        public T Stretched(float margin = 0) => part.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            var widget = part.Sized(-left - right, -top - bottom).Centred(Anchor.Center, (left - right) / 2, (bottom - top) / 2).Widget;
            (widget.AnchorMin, widget.AnchorMax) = (Vector2.Zero, Vector2.One);
            return part;
        }

        /// <summary>Spans the parent's width at its top, middle or bottom.</summary>
        public T Across(Vector2 anchor, float height, float y = 0, float margin = 0)
        {
            var widget = part.Sized(-2 * margin, height).Pinned(anchor with { X = 0.5f }, 0, y).Widget;
            (widget.AnchorMin, widget.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
            return part;
        }

        public T Inactive()
        {
            part.Node.SetActive(false);
            return part;
        }
    }
}
