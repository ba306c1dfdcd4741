namespace Arcade.Platform;

/// <summary>The screen-space UI: pointer handling for its elements and their drawing.</summary>
public sealed class UiSystem
{
    private readonly Engine engine;

    internal UiSystem(Engine engine)
    {
        this.engine = engine;
    }

    internal void HandlePointer() => _ = engine;

    internal void CollectDraw(DrawList list) => _ = list;
}
