/*
 * Checks the two ways in which objects find their services: the ServiceLocator, which holds one
 * service per type, and the DIContainer, which fills the members of a client by their declared
 * type.
 */
namespace Varnel.Tests;

public sealed class DependencyTests : ModuleTest
{
    [Fact]
    public void The_locator_refuses_a_second_service_and_a_missing_one()
    {
        var service = Spawn(new Procedure());
        ServiceLocator.Register(service);
        Assert.Same(service, ServiceLocator.Get<Procedure>());
        Note(Assert.Throws<InvalidOperationException>(() => ServiceLocator.Register(service)).Message);
        ServiceLocator.Unregister<Procedure>();
        Note(Assert.Throws<InvalidOperationException>(ServiceLocator.Get<Procedure>).Message);
        Assert.Equal("Service of type Varnel.Procedure already registered, Service of type Varnel.Procedure not found", Noted());
    }

    [Fact]
    public void The_container_fills_each_bound_field_afresh_and_leaves_the_others()
    {
        var (container, client) = (Spawn(new DIContainer()), new Client());
        container.Bind<IList<int>, List<int>>();
        container.Inject(client);
        // A null client must be accepted quietly.
        container.Inject(null);

        Assert.IsType<List<int>>(client.Hidden);
        // Both members begin as the one shared empty array, so this also fails if neither was
        // replaced. A type without a binding is left alone, and Resolve answers null for it.
        Assert.NotSame(client.Open, client.Hidden);
        Assert.Equal(("kept", null), (client.Unbound, container.Resolve<string>()));
    }

    sealed class Client
    {
        public IList<int> Open = Array.Empty<int>();
        public string Unbound = "kept";

        public IList<int> Hidden { get; set; } = Array.Empty<int>();
    }
}
