namespace Rivuzav.Kitchen;

/// <summary>An ingredient is offered: by a machine or a dispenser (no sender), with the node to hide if it is taken.</summary>
public delegate void DeliverFoodEvent(MechineBase? sender, int level, ExtendFood food, Node? icon);

/// <summary>A whole dish is offered. A receiver that takes it switches the sender to idle.</summary>
public delegate void SendDishEvent(FSMSystem? sender, Food dish);

/// <summary>A station that ingredients can be delivered to.</summary>
public interface IIngredientReceiver
{
    void OnGetFood(MechineBase? mechineFrom, int level, ExtendFood food, Node? obj);
}

internal static class Deliveries
{
    /// <summary>What a receiver does once it has taken an ingredient.</summary>
    public static void Release(MechineBase? sender, Node? icon)
    {
        sender?.m_fsmSystem?.ChangeStste(StateID.Idle_State);
        icon?.Visible = false;
    }

    public static bool Is(this FSMSystem? machine, StateID state) =>
        machine?.CurrentState is not null && machine.CurrentStateID == state;

    /// <summary>Shows the effect of the instant-cook boost.</summary>
    public static void Flash(this Rig instantAnim)
    {
        instantAnim.Visible = true;
        instantAnim.Play("animation");
    }
}
