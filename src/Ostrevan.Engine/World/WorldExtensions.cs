using System.Numerics;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Tweening;

namespace Ostrevan.Engine.World;

/// <summary>The words that templates of world objects are written in.</summary>
public static class WorldExtensions
{
    extension<T>(T node)
        where T : Node
    {
        public T At(float x, float y, float z = 0) => node.Set(self => self.Transform.LocalPosition = new(x, y, z));

        public T Scaled(float scale) => node.Set(self => self.Transform.LocalScale = new Vector3(scale));

        /// <inheritdoc cref="Transform.IsLaidFlat"/>
        public T LaidFlat() => node.Set(self => self.Transform.IsLaidFlat = true);

        /// <summary>Puts the object and all below it on a layer.</summary>
        public T OnLayer(int layer)
        {
            foreach (var item in node.Object.SelfAndDescendants(includeInactive: true))
                item.Layer = layer;
            return node;
        }
    }

    public static Tween FadeTo(this WorldGraphic graphic, float alpha, float seconds) =>
        graphic.Animate(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);
}
