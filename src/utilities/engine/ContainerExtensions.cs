namespace Korvelin.Utilities;

/// <summary>Binds plain objects so that they are injected and take part in the container's hooks.</summary>
public static class ContainerExtensions
{
    public static T BindCustomClass<T>(this Container container)
        where T : class, new() => container.BindCustomClass(new T());

    /// <summary>Queues the object for injection and binds it as its class and as each of its interfaces.</summary>
    public static T BindCustomClass<T>(this Container container, T classObject)
        where T : class
    {
        container.QueueForInject(classObject);
        container.BindInterfacesAndSelf(classObject);
        return classObject;
    }

    /// <summary>Binds the class only under the id, and the interfaces both with it and without.</summary>
    public static T BindCustomClass<T>(this Container container, T classObject, object id)
        where T : class
    {
        container.QueueForInject(classObject);
        container.BindInterfaces(classObject);
        container.BindInterfacesAndSelf(classObject, id);
        return classObject;
    }

    public static TChild BindCustomClassWithParent<TParent, TChild>(this Container container)
        where TParent : class
        where TChild : class, TParent, new() => container.BindCustomClassWithParent<TParent, TChild>(new TChild());

    public static TChild BindCustomClassWithParent<TParent, TChild>(this Container container, TChild instance)
        where TParent : class
        where TChild : class, TParent
    {
        container.Bind<TParent>(instance);
        return container.BindCustomClass(instance);
    }
}
