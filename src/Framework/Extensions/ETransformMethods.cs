namespace Extensions;

public static class ETransformMethods
{
    extension(Transform transform)
    {
        /// <summary>The first transform of that name, depth first and beginning with this one.</summary>
        public Transform? Find(string name, bool includeInactive)
        {
            if (!includeInactive && !transform.SceneObject.ActiveSelf)
                return null;

            return transform.SceneObject.Name == name
                ? transform
                : transform.Children.Select(child => child.Find(name, includeInactive)).OfType<Transform>()
                    .FirstOrDefault();
        }

        /// <summary>The first component of a kind on a direct child.</summary>
        public T? GetComponentFirstLevelChilds<T>() where T : class =>
            transform.Children.Select(child => child.Get<T>()).OfType<T>().FirstOrDefault();

        /// <summary>Moves to the world's origin, unrotated. The scale stays.</summary>
        public void Reset() => (transform.Position, transform.Rotation) = (Vector3.Zero, Quaternion.Identity);

        public void SetX(float x) => transform.Position = transform.Position with { X = x };

        public void SetY(float y) => transform.Position = transform.Position with { Y = y };

        public void SetZ(float z) => transform.Position = transform.Position with { Z = z };

        public void SetXLocal(float x) => transform.LocalPosition = transform.LocalPosition with { X = x };

        public void SetYLocal(float y) => transform.LocalPosition = transform.LocalPosition with { Y = y };

        public void SetZLocal(float z) => transform.LocalPosition = transform.LocalPosition with { Z = z };
    }
}
