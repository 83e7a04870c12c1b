/*
 * Carries a dialog's answer back to whoever asked: bConfirm is the answer itself, and further
 * arguments hold what was entered with it. The typed questions of ConfirmManager call their
 * delegates only with true.
 */
namespace Sorvan.Client;

/// <summary>Which buttons a dialog offers.</summary>
public enum DialogButtons
{
    ConfirmOnly,
    ConfirmOrCancel,
}

public delegate void Delegate_ConfirmReceive(bool bConfirm);
public delegate void Delegate_ConfirmReceive_Check(bool bConfirm, bool bCheck);
public delegate void Delegate_ConfirmReceive_Input(bool bConfirm, string strInput);
public delegate void Delegate_ConfirmReceive_Input2(bool bConfirm, int iInput);
public delegate void Delegate_ConfirmReceive_Input3(bool bConfirm, string strInput);
public delegate void Delegate_ConfirmReceive_MunpaSet(bool bConfirm, int join, int recruit);
public delegate void Delegate_ConfirmReceive_CostInput(bool bConfirm, int iDia, long i64Coin);
