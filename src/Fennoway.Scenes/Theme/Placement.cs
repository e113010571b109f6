namespace Fennoway.Staging;

/// <summary>Chained calls that put an interface element in its place. A new element is centred in its parent.</summary>
public static class Placement
{
    extension<T>(T element) where T : Component
    {
        /// <summary>Puts the element's middle at an offset from a point of its parent.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            var size = element.RectTransform.Size;
            element.RectTransform.Place(anchor, x, y, size.X, size.Y);
            return element;
        }

        public T At(float x, float y) => element.At(Anchor.Center, x, y);

        public T Sized(float width, float height)
        {
            element.RectTransform.Size = new Vector2(width, height);
            return element;
        }

        public T Stretched(float left, float bottom, float right, float top)
        {
            element.RectTransform.Stretch(new Insets(left, bottom, right, top));
            return element;
        }

        public T Stretched(float margin = 0) => element.Stretched(margin, margin, margin, margin);

        /// <summary>Makes the element a strip of its parent's whole width, along the top or the bottom.</summary>
        public T Along(Vector2 edge, float height)
        {
            var rect = element.RectTransform;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (edge with { X = 0 }, edge with { X = 1 }, edge);
            (rect.AnchoredPosition, rect.SizeDelta) = (Vector2.Zero, new Vector2(0, height));
            return element;
        }

        /// <summary>Lines the element's children up. They keep their own sizes.</summary>
        public T LinedUp(Axis axis, float spacing = Theme.Gap) =>
            element.With(new LinearLayout { Axis = axis, Spacing = spacing });

        /// <summary>Adds a further component to the element's object.</summary>
        public T With(Component component)
        {
            element.SceneObject.Add(component);
            return element;
        }

        public T Hidden()
        {
            element.SceneObject.SetActive(false);
            return element;
        }
    }
}
