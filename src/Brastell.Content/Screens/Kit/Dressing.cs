namespace Brastell.Content;

/// <summary>Names, wires, colours and animates a piece of the kit. Each method returns the node, so they chain.</summary>
public static class Dressing
{
    extension(Node node)
    {
        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Inactive until something shows it.</summary>
        public Node Hidden(bool hidden = true)
        {
            node.Active = !hidden;
            return node;
        }

        /// <summary>Hands out the node itself, or the first component of a type on or below it: <c>.Out(out shop.buyButton)</c>.</summary>
        public Node Out<T>(out T found) where T : Entity?
        {
            found = (T)(node is T ? node : (Entity?)node.GetAllInChildren<Component>(includeInactive: true).Find(component => component is T)
                ?? throw new InvalidOperationException($"{node} has no {typeof(T).Name}."));
            return node;
        }

        /// <summary>The image on or below it that shows a sprite, such as a button's icon.</summary>
        public Image ImageOf(Sprite sprite) => node.GetAllInChildren<Image>().First(image => image.Sprite == sprite);

        /// <summary>Changes the settings of one of its components.</summary>
        public Node Edited<T>(Action<T> change) where T : Component
        {
            change(node.Require<T>());
            return node;
        }

        /// <summary>Puts a plate from <see cref="Chrome"/> behind its children, or swaps the one that it has.</summary>
        public Node Backed(Sprite plate, bool hittable = true)
        {
            var image = node.GetOrAdd<Image>();
            image.Sprite = plate;
            image.Hittable = hittable;
            return node;
        }

        /// <summary>The colour of its own label or image.</summary>
        /// <param name="bottom">Multiplies that colour toward the bottom edge.</param>
        public Node Tinted(Color color, Color? bottom = null) =>
            node.Edited<Graphic>(graphic =>
            {
                graphic.Color = color;
                graphic.BottomTint = bottom;
            });

        /// <summary>Restyles the first label on or below it.</summary>
        public Node Styled(Func<TextStyle, TextStyle> change)
        {
            node.Out(out Label label);
            label.Style = change(label.Style);
            return node;
        }

        public Node Small() => node.Styled(style => style with { FontSize = Theme.SmallText });

        public Node Large() => node.Styled(style => style with { FontSize = Theme.LargeText });

        public Node Bold() => node.Styled(style => style with { Bold = true });

        /// <summary>For text that stands on the game's picture instead of a panel.</summary>
        public Node Outlined() => node.Styled(style => style with { Outline = Color.Hex(0x050A15, 0.9f) });

        /// <summary>Fades in whenever it is activated.</summary>
        public Node FadesIn(float delay = 0f) => node.Entering(new FadePart { InSeconds = 0.18f, Delay = delay });

        /// <summary>Springs to its size whenever it is activated.</summary>
        public Node PopsIn(float delay = 0f) => node.Entering(new ScalePart { Start = new(0.85f), Ease = Ease.OutBack, Delay = delay });

        /// <summary>Slides in from an offset, and fades in, whenever it is activated.</summary>
        public Node SlidesIn(float fromX, float fromY, float delay = 0f) =>
            node.Entering(new SlidePart { From = new(fromX, fromY), InSeconds = 0.35f, Delay = delay }).FadesIn(delay);

        private Node Entering(TransitionPart part)
        {
            (node.Get<UiTransition>() ?? node.Add(new UiTransition { PlaysOnEnable = true, HidesWhenOut = true })).Parts.Add(part);
            return node;
        }
    }
}
