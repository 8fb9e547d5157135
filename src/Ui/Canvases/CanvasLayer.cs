namespace Ovanti.Ui;

/// <summary>The depths at which canvases lie, from back to front.</summary>
public enum CanvasLayer
{
    Views,

    /// <summary>What stays over every view, such as the frame-rate display.</summary>
    Hud,
    Popups,

    /// <summary>What flies over views and popups alike.</summary>
    Effects,
    Tutorial,
    Loading,

    /// <summary>The dialogs of outside services, which cover the whole game.</summary>
    Services,
}
