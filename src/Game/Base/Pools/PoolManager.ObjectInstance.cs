/*
 * Wraps one pooled object so that its pool can tell whether it is in use and start it again. The
 * PoolObject component is looked up once, at creation, and decides how being busy is judged.
 */
namespace Game.Core;

public partial class PoolManager
{
    /// <summary>One object of a pool. It begins switched off.</summary>
    public class ObjectInstance
    {
        private readonly SceneObject _sceneObject;
        private readonly Transform _transform;
        private readonly bool _hasPoolObjectComponent;
        private readonly PoolObject? _poolObjectScript;

        public ObjectInstance(SceneObject sceneObject)
        {
            sceneObject.SetActive(false);
            _sceneObject = sceneObject;
            _transform = sceneObject.Transform;
            _poolObjectScript = sceneObject.Get<PoolObject>();
            _hasPoolObjectComponent = _poolObjectScript is not null;
        }

        public SceneObject SceneObject => _sceneObject;
        public PoolObject? PoolObject => _poolObjectScript;

        /// <summary>
        /// Without a PoolObject, an instance is free as soon as it is switched off; with one, only
        /// the component's own flag counts.
        /// </summary>
        public bool IsObjectBusy =>
            _hasPoolObjectComponent ? _poolObjectScript!.IsPoolObjectUsed : _sceneObject.ActiveSelf;

        /// <summary>
        /// An instance taken over while still in use is not switched off first, so OnObjectReuse is
        /// what tells it of its new start.
        /// </summary>
        public void Reuse()
        {
            _sceneObject.SetActive(true);
            _poolObjectScript?.OnObjectReuse();
        }

        public void Reuse(Vector3 position, Quaternion rotation)
        {
            (_transform.Position, _transform.Rotation) = (position, rotation);
            Reuse();
        }

        /// <summary>
        /// The local placement is kept, so the object moves along with its new parent.
        /// </summary>
        public void SetParent(Transform parent) => _transform.SetParent(parent, keepWorldPlacement: false);

        public void DestroyCompletely() => _sceneObject.Destroy();
    }
}
