namespace Fletchway;

/// <summary>A data asset that is set up and taken down with a scene; see <see cref="LoadResources"/>.</summary>
public abstract class Sources : DataAsset
{
    public abstract void Initialize();

    public abstract void Clear();
}

/// <summary>A data asset of which there is one, at the address that is its type's name.</summary>
public abstract class ResourcesObject<T> : Sources
    where T : ResourcesObject<T>
{
    private static T? instance;

    static ResourcesObject() => Runtime.OnReset(() => instance = null);

    public static T Instance => instance ??= Assets.Load<T>(typeof(T).Name);

    public override void Initialize() => _ = Instance;

    public override void Clear() => instance = null;
}
