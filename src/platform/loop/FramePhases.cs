namespace Korvelin.Platform;

/// <summary>Runs once a frame, after input. A component is called while it is active and enabled.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>Runs once a frame, after updates, animations and frame waits.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}

/// <summary>Plays on by itself between the updates and the frame waits.</summary>
internal interface IAnimated
{
    void Animate(float delta);
}
