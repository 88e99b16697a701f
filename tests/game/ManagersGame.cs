using Engine.Tests;
using Vexley.Content;

namespace Vexley.Tests;

/// <summary>A game with the managers of input and sound and the widgets' event system, and nothing else.</summary>
public sealed class ManagersGame : TestHost
{
    public ManagersGame(Action? scene = null, Action<Catalog>? content = null)
        : base(Create(scene, content)) => Step(3);

    private static Catalog Create(Action? scene, Action<Catalog>? content)
    {
        var catalog = new Catalog();
        PersistentManagers.Register(catalog);
        content?.Invoke(catalog);
        catalog.AddScene("Managers", () =>
        {
            PersistentManagers.Build();
            var events = new SceneObject("EventSystem");
            events.Add<InputModule>();
            events.Add<EventSystem>();
            scene?.Invoke();
        });
        return catalog;
    }
}
