/*
 * Each step changes its target at once and returns it under its own type, so calls chain and nest.
 * Inner trees are complete before an outer Holding attaches them.
 */
namespace Engine;

/// <summary>Lets a template be written as one expression that has the shape of the tree it makes.</summary>
public static class TreeBuilding
{
    extension<T>(T target)
        where T : SceneObject
    {
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                target.Add(component);
            return target;
        }

        // A layout must be added by With before this runs, because AddChild asks it to place each
        // arriving child, which overwrites a position set earlier by At.
        public T Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                target.AddChild(child);
            return target;
        }

        public T At(float x, float y, float z = 0) => target.At(new Vector3(x, y, z));

        public T At(Vector3 localPosition)
        {
            target.LocalPosition = localPosition;
            return target;
        }

        public T Turned(float x, float y, float z)
        {
            target.LocalRotation = Euler.Rotation(x, y, z);
            return target;
        }

        public T Scaled(float factor)
        {
            target.LocalScale = new Vector3(factor);
            return target;
        }

        // Outside the scene this only flips the switch; creation steps then wait until the object
        // is switched on in the scene.
        public T Inactive()
        {
            target.SetActive(false);
            return target;
        }
    }
}
