using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Game;

// The camera tour of the spots: the camera and the heroine turn to each adviser, whose offer follows a moment later.
public sealed partial class PlanWindow
{
    private const float OfferDelay = 0.3f;

    /// <summary>Starts the tour at the current spot; the first opening keeps the poses the tour leaves from.</summary>
    public void Openwindow()
    {
        if (defaltCameraPos == Vector3.Zero)
        {
            GetDefaltPos();
        }
        // A relic report hides the window; the next tour must be seen to be closed.
        ShowWindow();
        SetShown(resultReportText, false);
        foreach (var obj in showObj)
        {
            SetShown(obj, false);
        }
        ShowPlan(true);
    }

    /// <summary>Shows the window and the hub group holding it, which the reports of a load need before any tour opened it.</summary>
    private void ShowWindow()
    {
        for (var t = Transform; t is not null && t.Object.Find<Canvas>() is null; t = t.Parent)
        {
            t.Object.Show();
        }
    }

    /// <summary>Stores the camera's and the heroine's poses before the first tour.</summary>
    public void GetDefaltPos()
    {
        if (cameraTweenPos is not null)
        {
            defaltCameraPos = cameraTweenPos.Transform.LocalPosition;
            defaltCameraRotation = cameraTweenPos.Transform.LocalEulerAngles;
        }
        if (playerTween is not null)
        {
            defaltPlayerRotation = playerTween.Transform.LocalEulerAngles;
        }
    }

    /// <summary>Moves to the current spot (at once on the first show) and schedules its offer; false when no figure stands there.</summary>
    public bool ShowPlan(bool farstShowFlg)
    {
        if (IsAlive)
        {
            Runtime.Lighting.FogEnabled = true;
        }
        EndPlanShowFlg = false;
        SetShown(planTextObj, false);
        SetShown(closeButton, true);
        if (!HoldsFigure(nowNPCObjPos))
        {
            return false;
        }
        if (cameraTransForm.ElementAtOrDefault(nowNPCObjPos) is { } pose)
        {
            if (cameraTweenPos is not null)
            {
                cameraTweenPos.Enabled = true;
                cameraTweenPos.From = farstShowFlg ? pose.LocalPosition : cameraTweenPos.Transform.LocalPosition;
                cameraTweenPos.To = pose.LocalPosition;
                cameraTweenPos.Restart();
            }
            if (cameraTweenRotation is not null)
            {
                cameraTweenRotation.Enabled = true;
                cameraTweenRotation.From = farstShowFlg ? pose.LocalEulerAngles : cameraTweenRotation.Transform.LocalEulerAngles;
                cameraTweenRotation.To = ShortWay(cameraTweenRotation.From, pose.LocalEulerAngles);
                cameraTweenRotation.Restart();
            }
        }
        if (playerTween is not null)
        {
            playerTween.Enabled = true;
            playerTween.From = playerTween.Transform.LocalEulerAngles;
            playerTween.To = ShortWay(playerTween.From, playerRotation.ElementAtOrDefault(nowNPCObjPos));
            playerTween.Restart();
        }
        HideArrows();
        if (nowNPCObjPos < planNum - 1 && NearestFigure(nowNPCObjPos, 1) >= 0)
        {
            SetShown(planChangeButton[0], true);
        }
        if (nowNPCObjPos > 0 && NearestFigure(nowNPCObjPos, -1) >= 0)
        {
            SetShown(planChangeButton[1], true);
        }
        Cancel(nameof(ShowText));
        Schedule(nameof(ShowText), OfferDelay);
        return true;
    }

    /// <summary>The next-adviser arrow.</summary>
    public void NextButton() => Step(1);

    /// <summary>The previous-adviser arrow.</summary>
    public void BackButton() => Step(-1);

    /// <summary>Shows the offer of the current spot once the camera has arrived, and lets the buttons work again.</summary>
    public void ShowText()
    {
        GlobalParam.windowOpenFlg[1] = false;
        SetShown(planTextObj, true);
        if (RowAtSpot(nowNPCObjPos) is { } row)
        {
            ShowPlanText(row);
        }
    }

    /// <summary>Fills the speech panel with plan row <paramref name="row"/>.</summary>
    public void ShowPlanText(int row)
    {
        if (!PlanTable.IsRow(row))
        {
            return;
        }
        SetShown(yesButton, true);
        SetText(planText, 0, PlanTexts.Offer(row));
        SetText(planText, 1, PlanTexts.AdviserName(PlanTable.Adviser(row)));
        SetText(planText, 2, Invariant.Text(PlanTable.Column(row, PlanTable.planDays)));
    }

    /// <summary>
    /// The close button and the end of an accepted plan: in the result view it moves on to the next report, otherwise the
    /// camera and the heroine go back and the hub closes the window. Nothing happens while the camera is still moving.
    /// </summary>
    public void ClosePlanWindow(bool seFlg)
    {
        // The hub's closer refuses while the lock is held; leaving the camera at home then would strand the panel over the hub.
        if (GlobalParam.windowOpenFlg[1])
        {
            return;
        }
        if (EndPlanShowFlg)
        {
            DoPlanButton();
            return;
        }
        DestroyReportingFigure();
        SetShown(GetUnitCameraObj, false);
        if (cameraTweenPos is not null)
        {
            cameraTweenPos.Stop();
            cameraTweenPos.Enabled = false;
            cameraTweenPos.Transform.LocalPosition = defaltCameraPos;
        }
        if (cameraTweenRotation is not null)
        {
            cameraTweenRotation.Stop();
            cameraTweenRotation.Enabled = false;
            cameraTweenRotation.Transform.LocalEulerAngles = defaltCameraRotation;
        }
        if (playerTween is not null)
        {
            playerTween.Stop();
            playerTween.Transform.LocalEulerAngles = defaltPlayerRotation;
        }
        Cancel(nameof(ShowText));
        if (IsAlive)
        {
            Runtime.Lighting.FogEnabled = false;
        }
        Home?.ClosePlanWindow(seFlg);
    }

    /// <summary>The angles of <paramref name="to"/> nearest to <paramref name="from"/>, so that a turn never goes the long way round.</summary>
    private static Vector3 ShortWay(Vector3 from, Vector3 to)
    {
        static float Nearest(float a, float b) => a + (((b - a) % 360f) + 540f) % 360f - 180f;
        return new Vector3(Nearest(from.X, to.X), Nearest(from.Y, to.Y), Nearest(from.Z, to.Z));
    }

    private void Step(int direction)
    {
        if (GlobalParam.windowOpenFlg[1])
        {
            return;
        }
        Sound(SeIndex.SE_CLICK);
        SetShown(planTextObj, false);
        var spot = NearestFigure(nowNPCObjPos, direction);
        if (spot >= 0)
        {
            nowNPCObjPos = spot;
        }
        // The lock is let go by the offer that ShowPlan schedules; with no figure to show there is none to wait for.
        if (ShowPlan(false))
        {
            GlobalParam.windowOpenFlg[1] = true;
        }
    }

    /// <summary>The nearest spot after (or before) <paramref name="from"/> that holds a figure, or -1.</summary>
    private int NearestFigure(int from, int direction)
    {
        for (var spot = from + direction; spot >= 0 && spot < SpotCount; spot += direction)
        {
            if (HoldsFigure(spot))
            {
                return spot;
            }
        }
        return -1;
    }

    private void DestroyReportingFigure()
    {
        if (endPlnaNPC is { IsAlive: true })
        {
            Runtime.Destroy(endPlnaNPC);
        }
        endPlnaNPC = null;
    }
}
