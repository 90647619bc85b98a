using Game.Tutorials;

namespace Game;

/// <summary>Leads a new player through a scene by a chain of tutorials.</summary>
public abstract class TutorialScript : Component
{
    [Authored] protected internal TutorialManager _tutorialManager = null!;

    /// <summary>Starts a link of the chain. A link that the end of the scene cuts short leads nowhere.</summary>
    protected void Play(Tutorial tutorial, Action then)
    {
        _tutorialManager.TryStartTutorial(tutorial);
        tutorial.OnCompleteCurrent.AddListener(OnComplete, this);

        void OnComplete()
        {
            tutorial.OnCompleteCurrent.RemoveListener(OnComplete);
            if (!SceneObject.IsBeingDestroyed)
                then();
        }
    }

    /// <summary>For a player who needs no more guidance.</summary>
    protected void Dismiss()
    {
        _tutorialManager.SceneObject.Destroy();
        SceneObject.Destroy();
    }
}
