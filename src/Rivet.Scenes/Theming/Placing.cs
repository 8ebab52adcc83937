using Rivet.Engine.UI;

namespace Rivet.Scenes.Theming;

/// <summary>Chained calls that place a widget, which is a component, a rectangle or an object. Up is positive.</summary>
public static class Placing
{
    extension<T>(T widget)
        where T : EngineObject
    {
        /// <summary>The rectangle of the whole widget: for a ribbon's title, the ribbon's.</summary>
        public RectTransform Whole => widget switch
        {
            Component part when part.Owner.Get<Caption>() is not null => (RectTransform)part.Transform.Parent!,
            Component component => component.RectTransform,
            SceneObject owner => owner.RectTransform,
            RectTransform rect => rect,
            _ => throw new ArgumentException($"{widget.Name} is not part of the interface."),
        };

        /// <summary>Puts its middle at an offset from the parent's middle.</summary>
        public T At(float x, float y) => widget.At(Anchor.Middle, x, y);

        /// <summary>Puts its middle at an offset from an <see cref="Anchor"/> of the parent.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            widget.Whole.Place(anchor, new Vector2(x, y), widget.Whole.Size);
            return widget;
        }

        /// <summary>Gives it a fixed size, which ends any stretching.</summary>
        public T Sized(float width, float height)
        {
            var rect = widget.Whole;
            rect.Place((rect.AnchorMin + rect.AnchorMax) / 2, rect.AnchoredPosition, new Vector2(width, height));
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.Sized(width, widget.Whole.Size.Y);

        /// <summary>Fills the parent but for a margin, which may be negative.</summary>
        public T Stretched(float margin = 0) => widget.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float bottom, float right, float top)
        {
            widget.Whole.Stretch(new Edges(left, bottom, right, top));
            return widget;
        }

        /// <summary>Makes the position refer to another point than the middle, and the widget grow from there.</summary>
        public T Pivoted(Vector2 pivot)
        {
            widget.Whole.Pivot = pivot;
            return widget;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public T Turned(float degrees)
        {
            widget.Whole.LocalEulerAngles = new Vector3(0, 0, degrees);
            return widget;
        }

        public T Named(string name)
        {
            widget.Whole.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.Whole.Owner.SetActive(false);
            return widget;
        }

        /// <summary>Nests widgets in it, later ones in front. On a button they go on the face, and sink with it.</summary>
        public T With(params IEnumerable<EngineObject> children)
        {
            var parent = widget switch
            {
                GlossyButton button => button.Face.RectTransform,
                Scroller scroller => scroller.Content,
                _ => widget.Whole,
            };
            foreach (var child in children)
            {
                child.Whole.SetParent(parent);
            }

            return widget;
        }
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        /// <summary>Makes it stop pointers, which pictures and texts otherwise let through.</summary>
        public T Solid()
        {
            graphic.CatchesPointer = true;
            return graphic;
        }
    }

    extension(Image picture)
    {
        /// <summary>Fills the parent, whatever that does to the picture's shape.</summary>
        public Image Filling()
        {
            picture.PreserveAspect = false;
            return picture.Stretched();
        }
    }

    extension(Text text)
    {
        public Text Aligned(TextAlignment alignment)
        {
            text.Alignment = alignment;
            return text;
        }

        /// <summary>Breaks it into lines within a rectangle.</summary>
        public Text Wrapped(float width, float height)
        {
            text.Wraps = true;
            return text.Sized(width, height);
        }
    }
}
