namespace Ovanti.Screens;

/// <summary>A control that is taken out of its screen for a while, to stand above the tutorial's overlay.</summary>
internal sealed class LiftedControl
{
    private readonly Widget _target;

    /// <summary>Keeps the control's place, so that its neighbours stay put and it can follow its screen.</summary>
    private readonly Widget _standIn;

    public LiftedControl(Widget target, Widget stage)
    {
        _target = target;
        _standIn = target.Parent!.AddGroup("StandIn").Sized(target.Size.X, target.Size.Y).Pivoted(target.Pivot)
            .At(target.Anchor, target.Position.X, target.Position.Y);
        _standIn.SceneObject.SetSiblingIndex(target.SceneObject.SiblingIndex);
        target.MoveTo(stage);
    }

    public void Follow() => _target.CanvasPosition = _standIn.CanvasPosition;

    public void PutBack()
    {
        _target.SceneObject.SetParent(_standIn.SceneObject.Parent);
        _target.SceneObject.SetSiblingIndex(_standIn.SceneObject.SiblingIndex);
        (_target.Position, _target.Scale) = (_standIn.Position, 1);
        _standIn.Hidden().SceneObject.Destroy();
    }
}
