/*
 * Lets callers use the pool straight from a template, a copy or a component. The members for a
 * SceneObject pass their arguments to ObjectPool; those for a component go through its SceneObject
 * to the first set and turn the results back into components. Recycle is meant for a spawned copy,
 * the other members for the template. No state is kept here.
 */
namespace Base;

/// <summary>The <see cref="ObjectPool"/>'s operations, called on a template or on one of its components.</summary>
public static class ObjectPoolExtensions
{
    extension(SceneObject obj)
    {
        public void CreatePool(int initialPoolSize = 0) => ObjectPool.CreatePool(obj, initialPoolSize);

        public SceneObject Spawn(Transform? parent = null, Vector3 position = default, Quaternion? rotation = null) =>
            ObjectPool.Spawn(obj, parent, position, rotation);

        public SceneObject Spawn(Vector3 position, Quaternion? rotation = null) => ObjectPool.Spawn(obj, position, rotation);

        public void Recycle() => ObjectPool.Recycle(obj);

        public void RecycleAll() => ObjectPool.RecycleAll(obj);

        public int CountPooled() => ObjectPool.CountPooled(obj);

        public int CountSpawned() => ObjectPool.CountSpawned(obj);

        public List<SceneObject> GetPooled(List<SceneObject>? list = null, bool appendList = false) =>
            ObjectPool.GetPooled(obj, list, appendList);

        public List<SceneObject> GetSpawned(List<SceneObject>? list = null, bool appendList = false) =>
            ObjectPool.GetSpawned(obj, list, appendList);
    }

    extension<T>(T component) where T : Component
    {
        public void CreatePool(int initialPoolSize = 0) => component.SceneObject.CreatePool(initialPoolSize);

        // T is looked up on the copy, so the caller gets the copy's component and not the
        // template's.
        public T Spawn(Transform? parent = null, Vector3 position = default, Quaternion? rotation = null) =>
            component.SceneObject.Spawn(parent, position, rotation).Get<T>()!;

        public T Spawn(Vector3 position, Quaternion? rotation = null) => component.Spawn(null, position, rotation);

        public void Recycle() => component.SceneObject.Recycle();

        public void RecycleAll() => component.SceneObject.RecycleAll();

        public int CountPooled() => component.SceneObject.CountPooled();

        public int CountSpawned() => component.SceneObject.CountSpawned();

        // The inner call fills a fresh list of objects, as the caller's list holds components.
        // Only Fill touches the caller's list, and it alone clears or extends it.
        public List<T> GetPooled(List<T>? list = null, bool appendList = false) =>
            ObjectPool.Fill(list, appendList, component.SceneObject.GetPooled().Select(copy => copy.Get<T>()!));

        public List<T> GetSpawned(List<T>? list = null, bool appendList = false) =>
            ObjectPool.Fill(list, appendList, component.SceneObject.GetSpawned().Select(copy => copy.Get<T>()!));
    }
}
