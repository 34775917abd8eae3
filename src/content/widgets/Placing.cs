namespace Drovanite.Content;

/// <summary>Chainable steps for building trees. Offsets are in screen units, x to the right and y up unless stated.</summary>
public static class Placing
{
    extension(SceneObject item)
    {
        public SceneObject Named(string name)
        {
            item.Name = name;
            return item;
        }

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children) item.AddChild(child);
            return item;
        }

        /// <summary>Hands the object out from the middle of a tree expression.</summary>
        public SceneObject As(out SceneObject kept) => kept = item;

        /// <summary>Hands out the first such component on or below the object.</summary>
        public SceneObject Keep<T>(out T component) where T : class
        {
            component = item.GetInChildren<T>(includeInactive: true) ?? item.Require<T>();
            return item;
        }

        public SceneObject Hidden()
        {
            item.SetActive(false);
            return item;
        }

        public SceneObject Sized(float width, float height)
        {
            item.Transform.ExtraSize = new(width, height);
            return item;
        }

        /// <summary>Its centre, from its parent's centre.</summary>
        public SceneObject At(float x, float y) => item.Pinned(new(0.5f), new(0.5f), new(x, y));

        /// <summary>Its centre, from its parent's top left corner, with y running down.</summary>
        public SceneObject FromTopLeft(float x, float down) => item.Pinned(new(0, 1), new(0.5f), new(x, -down));

        /// <summary>Its left edge, that far inside its parent's.</summary>
        public SceneObject AtLeft(float inset, float y = 0) => item.Pinned(new(0, 0.5f), new(0, 0.5f), new(inset, y));

        public SceneObject AtRight(float inset, float y = 0) => item.Pinned(new(1, 0.5f), new(1, 0.5f), new(-inset, y));

        public SceneObject AtTop(float inset, float x = 0) => item.Pinned(new(0.5f, 1), new(0.5f, 1), new(x, -inset));

        public SceneObject AtBottom(float inset, float x = 0) => item.Pinned(new(0.5f, 0), new(0.5f, 0), new(x, inset));

        /// <summary>Its centre, near its parent's top right corner.</summary>
        public SceneObject OnCorner(float left = 0, float down = 0) => item.Pinned(Vector2.One, new(0.5f), new(-left, -down));

        public SceneObject Fill(float inset = 0) => item.Fill(inset, inset, inset, inset);

        public SceneObject Fill(float left, float top, float right, float bottom)
        {
            (item.Transform.AnchorMin, item.Transform.AnchorMax) = (Vector2.Zero, Vector2.One);
            item.Transform.SetOffsets(new(left, bottom), new(-right, -top));
            return item;
        }

        public SceneObject Scaled(float scale)
        {
            item.Transform.LocalScale = new(scale);
            return item;
        }

        /// <summary>Anticlockwise, in degrees.</summary>
        public SceneObject Turned(float degrees) => item.Rotated(0, 0, degrees);

        public SceneObject Rotated(float x, float y, float z)
        {
            item.Transform.LocalRotation = Rotations.Euler(x, y, z);
            return item;
        }

        /// <summary>Its local position, for things in the world.</summary>
        public SceneObject Moved(float x, float y, float z)
        {
            item.Transform.LocalPosition = new(x, y, z);
            return item;
        }

        /// <summary>Stops the pointer over its whole rectangle.</summary>
        public SceneObject Solid() => item.With(new HitArea());

        /// <summary>Marks words that aren't the game's own, which may have to be cut short.</summary>
        public SceneObject FromOutside()
        {
            item.Require<Text>().MayBeCut = true;
            return item;
        }

        public SceneObject OnClick(Action action)
        {
            item.Require<Button>().OnClick.Add(action);
            return item;
        }

        SceneObject Pinned(Vector2 anchor, Vector2 pivot, Vector2 offset)
        {
            var transform = item.Transform;
            (transform.AnchorMin, transform.AnchorMax, transform.Pivot, transform.AnchoredPosition) = (anchor, anchor, pivot, offset);
            return item;
        }
    }
}
