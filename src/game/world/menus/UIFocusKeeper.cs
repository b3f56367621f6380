namespace Halvern.Tumblekit;

/// <summary>Gives an empty selection back to the control that had it last, as when a panel opens again.</summary>
public class UIFocusKeeper : Component
{
    Control? m_lastSelected;

    // Late, so that it sees a panel opened in this frame before the panel picks its own first control.
    protected override void OnLateFrame()
    {
        if (Ui.Selected is { } selected)
            m_lastSelected = selected;
        else if (m_lastSelected.OrNone() is { Owner.IsActive: true, interactable: true } last)
            last.Select();
    }
}
