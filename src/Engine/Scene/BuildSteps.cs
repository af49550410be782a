namespace Garnolt.Engine;

/// <summary>The adjectives of a template. Each changes an object and hands it on.</summary>
public static class BuildSteps
{
    extension(SceneObject node)
    {
        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children) child.Spawn(node);
            return node;
        }

        public SceneObject With(Component component) => node.Do(() => node.Add(component));

        public SceneObject With<T>() where T : Component, new() => node.With(new T());

        public SceneObject With<T>(T component, out T added) where T : Component => node.With(added = component);

        /// <summary>Hands out one of the object's components, to be wired to another.</summary>
        public SceneObject As<T>(out T component) where T : class
        {
            component = node.Get<T>();
            return node;
        }

        /// <summary>Hands out the object itself.</summary>
        public SceneObject Kept(out SceneObject kept) => kept = node;

        /// <summary>Adjusts one of the object's components.</summary>
        public SceneObject Set<T>(Action<T> adjust) where T : class => node.Do(() => adjust(node.Get<T>()));

        /// <summary>Places the object from its anchor, or from its parent's origin if it has no rectangle; y is up.</summary>
        public SceneObject At(float x, float y) => node.At(new Vector2(x, y));

        public SceneObject At(Vector2 position) => node.Do(() =>
        {
            if (node.HasRect) node.Rect.AnchoredPosition = position;
            else node.LocalPosition = position;
        });

        public SceneObject Size(float width, float height) => node.Do(() => node.Rect.Size = new Vector2(width, height));

        public SceneObject Size(float side) => node.Size(side, side);

        public SceneObject Width(float width) => node.Do(() => node.Rect.Width = width);

        /// <summary>Measures the position from that point of the parent, to the object's middle or to the given pivot.</summary>
        public SceneObject Anchored(Vector2 anchor, Vector2? pivot = null) =>
            node.Do(() => (node.Rect.AnchorMin, node.Rect.AnchorMax, node.Rect.Pivot) = (anchor, anchor, pivot ?? node.Rect.Pivot));

        /// <summary>Spans the parent, less a margin.</summary>
        public SceneObject Stretched(float margin = 0) => node.Stretched(margin, margin, margin, margin);

        public SceneObject Stretched(float left, float top, float right, float bottom) =>
            node.Do(() => node.Rect.Stretch(left, top, right, bottom));

        /// <summary>Lies along the parent's top or bottom edge, over its whole width.</summary>
        public SceneObject Spanning(Vector2 edge) => node.Do(() =>
            (node.Rect.AnchorMin, node.Rect.AnchorMax, node.Rect.Pivot) = (edge with { X = 0 }, edge with { X = 1 }, edge));

        /// <summary>Covers the whole window, however wide or tall.</summary>
        public SceneObject CoveringScreen() => node.Anchored(Anchor.Center).With<ScreenCover>();

        public SceneObject Scaled(float scale) => node.Scaled(scale, scale);

        public SceneObject Scaled(float x, float y) => node.Do(() => node.LocalScale *= new Vector2(x, y));

        public SceneObject Rotated(float degrees) => node.Do(() => node.LocalRotation = degrees);

        public SceneObject Tinted(Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

        public SceneObject Faded(float opacity) => node.Do(() => node.Opacity = opacity);

        public SceneObject Named(string name) => node.Do(() => node.Name = name);

        public SceneObject Tagged(string tag) => node.Do(() => node.Tag = tag);

        public SceneObject Sorted(SortingLayer layer, int order = 0) => node.Do(() => node.Sort(layer, order));

        /// <summary>Draws the object in front of its parent's neighbours too, wherever the parent is sorted.</summary>
        public SceneObject Raised() => node.Do(() => node.OrderOffset = 1);

        /// <summary>Drawn under its parent's own graphics, as a plate under a label.</summary>
        public SceneObject Lowered() => node.Do(() => node.OrderOffset = -1);

        public SceneObject Hidden() => node.Do(() => node.SetActive(false));

        /// <summary>Keeps presses from what lies beneath.</summary>
        public SceneObject Blocking() => node.Do(() => node.Rect.IsTouchTarget = true);

        /// <summary>Makes the object a button, if it is none yet, and binds an action to it.</summary>
        public SceneObject Clickable(Action? action = null) => node.Do(() => node.GetOrAdd<UiButton>().BoundAction += action);

        /// <summary>Plays a clip whenever the object is switched on. Unlike an endless tween it costs nothing while hidden.</summary>
        public SceneObject Animated(Clip clip) => node.With(new AnimationController(clip));

        public SceneObject Outlined(Color color, float width) =>
            node.Set<UiText>(text => (text.OutlineColor, text.OutlineWidth) = (color, width));

        public SceneObject Aligned(TextAlign align) => node.Set<UiText>(text => text.Align = align);

        /// <summary>Makes a label a paragraph of that size.</summary>
        public SceneObject Wrapped(float width, float height) => node.Size(width, height).Set<UiText>(text => text.Wraps = true);

        SceneObject Do(Action change)
        {
            change();
            return node;
        }
    }
}
