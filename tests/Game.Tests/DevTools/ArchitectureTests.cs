/*
 * Checks the order in which an architecture starts its parts, and that subscriptions tied to a
 * node end with it. Sample registers one system and one model, and each Part adds its name to
 * Sample.Started when its Init runs, so that list records the order.
 */
using Example;
using Framework;

namespace Rivuzav.Game.Tests;

public sealed class ArchitectureTests
{
    [Fact]
    public void ModelsStartBeforeSystemsAndLateOnesAtOnce()
    {
        using var game = new HeadlessGame();
        // Set before Interface is first read, because that read starts the sample.
        Architecture<Sample>.OnRegisterPatch = app => app.Started.Add("patch");
        var sample = (Sample)Sample.Interface;
        var late = new Part("late");
        // Registering under IModel again replaces the first model, and the newcomer starts
        // immediately.
        sample.RegisterModel<IModel>(late);

        Assert.Equal(["patch", "model", "system", "late"], sample.Started);
        Assert.Same(late, sample.GetModel<IModel>());
        Assert.Null(ExampleGame.Interface.GetModel<IModel>());
    }

    [Fact]
    public void RegistrationsEndWithTheirNodeEvenIfItWasNeverShown()
    {
        using var game = new HeadlessGame();
        var events = new TypeEventSystem();
        var score = new BindableProperty<int>();
        List<int> heard = [];
        Node node = Stage.Root.AddChild("View").Hidden();
        events.Register<int>(heard.Add);
        events.Register<int>(heard.Add).UnRegisterWhenGameObjectDestroyed(node);
        score.RegisterOnValueChanged(heard.Add).UnRegisterWhenGameObjectDestroyed(node);
        events.Send(1);
        score.Value = 0;
        score.Value = 2;
        score.Value = 2;

        node.Destroy();
        game.Step();
        events.Send(3);
        score.Value = 4;
        // Both event handlers hear 1. Setting 0 is no change from the default and the second 2
        // repeats the first, so 2 is heard once. After the node's end only the untied handler
        // remains, which hears 3; 4 reaches nobody.
        Assert.Equal([1, 1, 2, 3], heard);
    }

    private sealed class Sample : Architecture<Sample>
    {
        public List<string> Started { get; } = [];

        protected override void Init()
        {
            // The system is registered first on purpose: the model must still start before it.
            RegisterSystem<ISystem>(new Part("system"));
            RegisterModel<IModel>(new Part("model"));
        }
    }

    private sealed class Part(string name) : ArchitectureMember, IModel, ISystem
    {
        public void Init() => ((Sample)Sample.Interface).Started.Add(name);
    }
}
